using Microsoft.Xna.Framework.Graphics;

namespace QHelper.Desktop;

/// <summary>
/// Draws meshes aside, with depth and at twice the size, and adds the result to the batch like a sprite. So they have
/// smooth edges, fade as one piece, and spare the window a depth buffer.
/// </summary>
internal sealed class MeshPainter(GraphicsDevice device, Batch batch) : IDisposable
{
    private const int TexelsPerPixel = 2;

    private readonly LitTriangles _triangles = new();
    private readonly BasicEffect _effect = new(device) { VertexColorEnabled = true };
    private RenderTarget2D? _sheet;

    /// <summary>Draws the meshes at the start of a list as one piece, and says how many they were.</summary>
    public int PaintRun(ReadOnlySpan<DrawCommand> commands, Viewport viewport)
    {
        var (clip, alpha) = (commands[0].Clip, commands[0].Color.A);
        var count = 0;
        _triangles.Clear();
        while (count < commands.Length && commands[count].Mesh is not null && commands[count].Clip == clip)
            _triangles.Add(commands[count++]);

        var bounds = Rect.Between(_triangles.Min.XY(), _triangles.Max.XY());
        var seen = bounds.Intersect(clip).Transformed(viewport.ScreenToPixels);
        if (_triangles.VertexCount == 0 || seen.IsEmpty)
            return count;

        var pixels = Rect.Between(Vector2.Round(seen.Min) - Vector2.One, Vector2.Round(seen.Max) + Vector2.One);
        var texels = new Rect(Vector2.Zero, pixels.Size * TexelsPerPixel);
        var part = new Rect((pixels.Min - viewport.Area.Min) / viewport.Scale, pixels.Size / viewport.Scale);
        batch.Flush();
        var sheet = DrawSheet(part, texels.Size);
        batch.Resume();
        batch.Add(sheet, texels, pixels, Matrix3x2.Identity, Color.White.Faded(alpha).Premultiplied());
        return count;
    }

    public void Dispose()
    {
        _sheet?.Dispose();
        _effect.Dispose();
    }

    /// <summary>Draws a part of the screen into the first so many texels of the sheet.</summary>
    private RenderTarget2D DrawSheet(Rect part, Vector2 texels)
    {
        var sheet = SheetOfAtLeast(texels);
        device.SetRenderTarget(sheet);
        device.Clear(Xna.Color.Transparent);
        device.Viewport = new Microsoft.Xna.Framework.Graphics.Viewport(0, 0, (int)texels.X, (int)texels.Y);
        device.BlendState = BlendState.Opaque;
        device.DepthStencilState = DepthStencilState.Default;

        // MonoGame looks along -z and the game along +z.
        _effect.View = Xna.Matrix.CreateScale(1, 1, -1);
        _effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(
            part.Min.X, part.Max.X, part.Min.Y, part.Max.Y, _triangles.Min.Z - 1, _triangles.Max.Z + 1);
        _effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserPrimitives(PrimitiveType.TriangleList, _triangles.Vertices, 0, _triangles.VertexCount / 3);
        return sheet;
    }

    private RenderTarget2D SheetOfAtLeast(Vector2 size)
    {
        if (_sheet is not null && _sheet.Width >= size.X && _sheet.Height >= size.Y)
            return _sheet;

        var (width, height) = (Grown(_sheet?.Width, size.X), Grown(_sheet?.Height, size.Y));
        _sheet?.Dispose();
        return _sheet = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24);

        // Growing in steps spares a turning model a new sheet in every frame.
        static int Grown(int? length, float wanted) => Math.Max(length ?? 0, ((int)wanted / 128 + 1) * 128);
    }
}
