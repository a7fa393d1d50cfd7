using System.Runtime.InteropServices;

namespace QHelper.Engine;

/// <summary>The picture of one frame, back to front. It is all that a host needs to know of the scene.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = [];

    public Color Background { get; internal set; }

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    /// <summary>Stretches a part of a sprite over an area.</summary>
    public void AddSprite(
        in DrawState state, in Matrix4x4 world, Sprite sprite, Rect area, Rect source, Color color, float flash = 0)
    {
        if (Begin(state, world, color, area) is { } command)
            _commands.Add(command with { Sprite = sprite, Source = source, Flash = flash });
    }

    /// <summary>Stretches a sprite over an area and keeps its border, which shrinks only for lack of room.</summary>
    /// <param name="unit">The length of one art unit in the area's units.</param>
    public void AddSliced(
        in DrawState state, in Matrix4x4 world, Sprite sprite, Rect area, float unit, Color color, float flash = 0)
    {
        var border = sprite.Border;
        if (border == default || area.IsEmpty)
        {
            AddSprite(state, world, sprite, area, Rect.Unit, color, flash);
            return;
        }

        var scale = MathF.Min(unit, MathF.Min(area.Width / border.Horizontal, area.Height / border.Vertical));
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> sourceCuts =
            [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
            AddSprite(state, world, sprite, Cell(cuts, cell), Cell(sourceCuts, cell), color, flash);
    }

    public void AddText(in DrawState state, in Matrix4x4 world, string text, TextStyle style, Rect area, Color color)
    {
        if (text.Length > 0 && Begin(state, world, color, area) is { } command)
            _commands.Add(command with { Text = text, Style = style });
    }

    public void AddMesh(in DrawState state, in Matrix4x4 world, Mesh mesh, Material material) => _commands.Add(new()
    {
        Transform = world * state.View,
        Clip = state.Clip,
        Color = material.Color.Faded(state.Alpha),
        Mesh = mesh,
        Material = material,
    });

    internal void Clear() => _commands.Clear();

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int cell)
    {
        var (row, column) = Math.DivRem(cell, 3);
        return Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    /// <summary>What all flat commands share; nothing for one that could not be seen.</summary>
    private static DrawCommand? Begin(in DrawState state, in Matrix4x4 world, Color color, Rect area)
    {
        var transform = world * state.View;
        var light = 1 - state.Shade;
        color *= new Color(light, light, light, state.Alpha);
        if (color.A <= 0 || area.IsEmpty || area.Transformed(transform.Flattened()).Intersect(state.Clip).IsEmpty)
            return null;

        return new DrawCommand
        {
            Transform = transform,
            Clip = state.Clip,
            Color = color,
            IsGrey = state.IsGrey,
            Area = area,
        };
    }
}
