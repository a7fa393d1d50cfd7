namespace QHelper.Storage;

/// <summary>The skins that a reward can name. The numbers are stored.</summary>
public enum SkinType
{
    Undefined = 0,
    DemoSkin1 = 1,
    DemoSkin2 = 2,
    DemoSkin3 = 3,
}
