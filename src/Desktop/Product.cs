namespace QHelper.Desktop;

/// <summary>What the program is called, and where the files are that ship with it.</summary>
public static class Product
{
    public const string Name = "Seedwall";

    public static string Version => typeof(Product).Assembly.GetName().Version!.ToString(3);
    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");
    public static string FontFile => Path.Combine(AppContext.BaseDirectory, "fonts", "Roboto-Black.ttf");
}
