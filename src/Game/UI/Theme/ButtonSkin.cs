namespace QHelper.UI;

/// <summary>The colours that a button comes in.</summary>
public enum ButtonSkin
{
    Green,
    Orange,
    Blue,
    Paper,
}
