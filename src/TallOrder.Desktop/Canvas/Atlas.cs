/*
 * Packs pictures, each inside a one-pixel rim, into textures and returns where each one landed.
 * Add puts a small picture at the spot that Reserve finds on the current page, and gives a large
 * one a texture to itself. The regions stay good until Clear deletes the textures, so whoever
 * keeps regions must drop them at the same time.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using TallOrder.Engine.UI;

namespace TallOrder.Desktop;

/// <summary>Keeps small pictures together on one texture, so that they are drawn together, and large ones apart.</summary>
internal sealed unsafe class Atlas(GL gl)
{
    private const int LargestPage = 4096;

    private readonly List<uint> _textures = [];
    private int _side = 2048;
    private uint _page;
    private Skyline? _free;
    private int _pages;
    private long _pixelsApart;

    /// <summary>True once it holds more than it should. It still takes pictures, until it can be cleared between frames.</summary>
    public bool IsOverfull => _pages > 1 || _pixelsApart > 2L * _side * _side;

    public TextureRegion Add(SKBitmap picture)
    {
        var (width, height) = (picture.Width + 2, picture.Height + 2);
        // With a side of 2048, a picture is large once its rimmed area passes 131,072 pixels
        // (about 362 by 362) or an edge passes 1024.
        var isLarge = width * height > _side * _side / 32 || Math.Max(width, height) > _side / 2;
        var (x, y) = isLarge ? (0, 0) : Reserve(width, height);
        // The page is read only after Reserve, which may just have opened a new one.
        var texture = isLarge ? NewTexture(width, height) : _page;
        _pixelsApart += isLarge ? width * height : 0;

        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.TexSubImage2D<uint>(
            GLEnum.Texture2D,
            0,
            x,
            y,
            (uint)width,
            (uint)height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            WithRim(picture)
        );

        var size = isLarge ? new Vector2(width, height) : new Vector2(_side);
        // Leaves out the rim and turns the picture over, as its top row is uploaded first: 10
        // pixels high at y = 0, it runs from row 11 back to row 1.
        return new TextureRegion(
            texture,
            new Rect(new Vector2(x + 1, y + height - 1) / size, new Vector2(picture.Width, -picture.Height) / size)
        );
    }

    public void Clear()
    {
        // Must come before the counts are reset, as IsOverfull reads them.
        if (IsOverfull)
            _side = LargestPage;
        gl.DeleteTextures(CollectionsMarshal.AsSpan(_textures));
        _textures.Clear();
        _free = null;
        (_pages, _pixelsApart) = (0, 0);
    }

    /// <summary>The pixels with the outermost repeated once more, so that filtering never reaches a neighbour.</summary>
    private static uint[] WithRim(SKBitmap picture)
    {
        var source = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var (width, height) = (picture.Width, picture.Height);
        var pixels = new uint[(width + 2) * (height + 2)];
        for (var y = 0; y < height + 2; y++)
        {
            var row = pixels.AsSpan(y * (width + 2), width + 2);
            source.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width).CopyTo(row[1..]);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        return pixels;
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (_free?.Reserve(width, height) is { } place)
            return place;
        (_page, _free) = (NewTexture(_side, _side), new Skyline(_side));
        _pages++;
        // Cannot be null: Add lets through no edge longer than half the side, which fits an empty
        // page.
        return _free.Reserve(width, height)!.Value;
    }

    private uint NewTexture(int width, int height)
    {
        _textures.Add(gl.GenTexture());
        gl.SetUpRgba(_textures[^1], width, height);
        return _textures[^1];
    }
}
