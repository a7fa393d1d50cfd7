namespace QHelper.UI;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x3a241c);
    public static readonly Color FadedInk = Color.Hex(0x86664f);
    public static readonly Color Grass = Color.Hex(0x8fd158);
    public static readonly Color Wood = Color.Hex(0xe3ad6b);
    public static readonly Color Water = Color.Hex(0x5cc8f5);
    public static readonly Color Gold = Color.Hex(0xffc933);
    public static readonly Color Go = Color.Hex(0x6cc13f);
    public static readonly Color Harm = Color.Hex(0xef4444);

    /// <summary>Laid over the game while something else has the player's attention.</summary>
    public static readonly Color Dim = Color.Hex(0x1c120e) with { A = 0.7f };
}
