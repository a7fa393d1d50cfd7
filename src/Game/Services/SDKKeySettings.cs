namespace QHelper.Services;

/// <summary>The identifiers of the outside services. They ship empty, since nothing leaves the machine.</summary>
public sealed class SDKKeySettings
{
    public string ByteBrewIosGameID = "";
    public string ByteBrewIosGameSDKKey = "";
    public string ByteBrewAndroidGameID = "";
    public string ByteBrewAndroidGameSDKKey = "";
    public string FacebookAppName = "";
    public string FacebookAppID = "";
    public string FacebookClientToken = "";
}
