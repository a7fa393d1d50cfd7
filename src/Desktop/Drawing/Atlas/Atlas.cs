using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace QHelper.Desktop;

/// <summary>
/// One texture of the stamps that were drawn lately. Each is rasterised when first asked for, and stays while it is
/// used.
/// </summary>
internal sealed class Atlas(GraphicsDevice device, Batch batch) : IDisposable
{
    /// <summary>The clear texels around each stamp, which its edges fade into.</summary>
    private const int Margin = 1;

    private readonly Dictionary<Type, System.Collections.IDictionary> _placesByKind = [];
    private ShelfPacker<IStamp> _packer = null!;
    private byte[] _pixels = [];

    public Texture2D Texture { get; private set; } = null!;

    /// <summary>The longest side that a stamp may have.</summary>
    public int LongestStamp => Texture.Width * 3 / 8;

    /// <summary>Keeps the atlas large enough for several screens full of art.</summary>
    public void FitTo(Viewport viewport)
    {
        var side = viewport.Scale <= 0.65f ? 2048 : 3072;
        if (Texture?.Width == side)
            return;

        Texture?.Dispose();
        Texture = new Texture2D(device, side, side);
        _packer = new ShelfPacker<IStamp>(side, Evict);
        _placesByKind.Clear();
    }

    /// <summary>The texels of a stamp. They hold it until the next one is asked for.</summary>
    public Rect Find<T>(in T stamp) where T : struct, IStamp, IEquatable<T>
    {
        // A table for each kind of stamp spares boxing one for every quad.
        if (!_placesByKind.TryGetValue(typeof(T), out var table))
            _placesByKind[typeof(T)] = table = new Dictionary<T, Rect>();

        var places = (Dictionary<T, Rect>)table;
        if (!places.TryGetValue(stamp, out var place))
            return places[stamp] = Rasterise(stamp);

        _packer.Touch((int)place.Min.Y);
        return place;
    }

    public void Dispose() => Texture?.Dispose();

    private void Evict(IStamp stamp)
    {
        // Quads that are waiting may still show it.
        batch.Flush();
        _placesByKind[stamp.GetType()].Remove(stamp);
    }

    private unsafe Rect Rasterise(IStamp stamp)
    {
        var size = stamp.Size;
        var info = new SKImageInfo((int)size.X + 2 * Margin, (int)size.Y + 2 * Margin, SKColorType.Rgba8888);
        if (_pixels.Length < info.BytesSize)
            _pixels = new byte[BitOperations.RoundUpToPowerOf2((uint)info.BytesSize)];

        fixed (byte* pixels = _pixels)
        {
            using var surface = SKSurface.Create(info, (nint)pixels);
            var canvas = surface.Canvas;
            canvas.Clear();
            canvas.Translate(Margin, Margin);
            canvas.ClipRect(new SKRect(0, 0, size.X, size.Y));
            stamp.Paint(canvas);
        }

        var (x, y) = _packer.Place(stamp, info.Width, info.Height);
        Texture.SetData(0, new Xna.Rectangle(x, y, info.Width, info.Height), _pixels, 0, info.BytesSize);
        return new Rect(new Vector2(x + Margin, y + Margin), size);
    }
}
