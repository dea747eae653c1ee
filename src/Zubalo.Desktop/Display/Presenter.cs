using System.Buffers;
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = Zubalo.Engine.Drawing.Texture;

namespace Zubalo.Desktop.Display;

/// <summary>Draws a <see cref="DrawList"/> on the GPU.</summary>
internal sealed class Presenter(GraphicsDevice gpu, TextureCache textures) : IDisposable
{
    private const int PngWidthOffset = 16;
    private const int PngHeightOffset = 20;
    private const uint MaxPngSide = 2048;

    /// <summary>One triangle that more than covers the screen.</summary>
    private static readonly VertexPositionColorTexture[] Blackness =
    [
        new(new Xna.Vector3(-Screen.Width, -Screen.Height, 0), Xna.Color.Black, default),
        new(new Xna.Vector3(4 * Screen.Width, -Screen.Height, 0), Xna.Color.Black, default),
        new(new Xna.Vector3(-Screen.Width, 4 * Screen.Height, 0), Xna.Color.Black, default),
    ];

    private readonly DrawCalls _calls = new(textures);
    private readonly BasicEffect _effect = new(gpu) { VertexColorEnabled = true };
    private readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private RenderTarget2D? _photo;

    // Always the larger of two mipmap levels: outlines and text stay crisp, and it costs a fifth less than blending both.
    private readonly SamplerState _sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = -0.5f,
        MaxMipLevel = TextureCache.LastLevel,
    };

    /// <summary>Uploads what a picture shows, and gives the number of calls that will draw it.</summary>
    /// <param name="area">Where it will be drawn in the window, whose pixels decide the detail that it needs.</param>
    public int Prepare(DrawList picture, Letterbox area) => Prepare(picture, area, Matrix3x2.Identity);

    /// <summary>Draws into a part of the window, through a transform of the screen, and blacks out the rest.</summary>
    public void Draw(DrawList picture, Letterbox area, Matrix3x2 transform)
    {
        var window = gpu.PresentationParameters.Bounds;
        Submit(picture, area, transform);

        // Clearing to the background reaches the whole window, but is far cheaper than a quad that fills the screen.
        var (right, bottom) = (area.Left + area.Width, area.Top + area.Height);
        BlackOut(new Xna.Rectangle(0, 0, area.Left, window.Height));
        BlackOut(new Xna.Rectangle(right, 0, window.Width - right, window.Height));
        BlackOut(new Xna.Rectangle(0, 0, window.Width, area.Top));
        BlackOut(new Xna.Rectangle(0, bottom, window.Width, window.Height - bottom));
    }

    public void RenderPng(DrawList picture, int width, int height, Stream png)
    {
        // Photographs come in runs of one size, and the graphics library frees a target only two frames after it goes.
        if (_photo is null || (_photo.Width, _photo.Height) != (width, height))
        {
            _photo?.Dispose();
            _photo = new RenderTarget2D(gpu, width, height);
        }

        var target = _photo;
        gpu.SetRenderTarget(target);
        Submit(picture, new Letterbox(0, 0, width, height), Matrix3x2.Identity);
        gpu.SetRenderTarget(null);

        // Read as whole texels: in bytes the graphics library would first copy the picture into a buffer of its own.
        var count = width * height;
        var texels = ArrayPool<uint>.Shared.Rent(count);
        try
        {
            target.GetData(0, 0, null, texels, 0, count);
            var pixels = MemoryMarshal.AsBytes(texels.AsSpan(0, count));
            Pixels.Unpremultiply(pixels);
            PngWriter.Write(pixels, width, height, png);
        }
        finally
        {
            ArrayPool<uint>.Shared.Return(texels);
        }
    }

    public Texture? ReadPng(byte[] png)
    {
        // The header is read first, since a few bytes from a server can claim any size.
        bool Fits(int offset) => BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(offset)) <= MaxPngSide;
        if (
            png is not [0x89, (byte)'P', (byte)'N', (byte)'G', ..]
            || png.Length < PngHeightOffset + sizeof(uint)
            || !Fits(PngWidthOffset)
            || !Fits(PngHeightOffset)
        )
        {
            return null;
        }

        try
        {
            using var image = Texture2D.FromStream(gpu, new MemoryStream(png), DefaultColorProcessors.PremultiplyAlpha);
            var pixels = new byte[image.Width * image.Height * Pixels.BytesEach];
            image.GetData(pixels);
            return new Texture(image.Width, image.Height, () => new MemoryStream(pixels, writable: false));
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        _photo?.Dispose();
        textures.Dispose();
        _effect.Dispose();
        _clipped.Dispose();
        _sampler.Dispose();
    }

    private int Prepare(DrawList picture, Letterbox area, Matrix3x2 transform)
    {
        // Any picture may also be photographed at the screen's own size, so it keeps no less detail than that needs.
        var scale = MathF.Max((float)area.Width / Screen.Width, (float)area.Height / Screen.Height);
        _calls.Build(picture, MathF.Max(1, scale) * MathF.Sqrt(MathF.Abs(transform.GetDeterminant())));
        return _calls.All.Length;
    }

    private void Submit(DrawList picture, Letterbox area, Matrix3x2 transform)
    {
        Prepare(picture, area, transform);
        gpu.Viewport = new Viewport(area.Left, area.Top, area.Width, area.Height);
        gpu.BlendState = BlendState.AlphaBlend;
        gpu.DepthStencilState = DepthStencilState.None;
        gpu.RasterizerState = _clipped;
        gpu.SamplerStates[0] = _sampler;

        var (red, green, blue, alpha) = picture.Background;
        gpu.Clear(Xna.Color.FromNonPremultiplied(new Xna.Vector4(red, green, blue, alpha)));

        _effect.World = new Matrix4x4(transform);
        _effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1);
        foreach (ref readonly var call in _calls.All)
        {
            Select(call.Page, area.ToWindow(call.Clip.Transformed(transform)));
            gpu.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList,
                _calls.Vertices,
                call.FirstVertex,
                call.VertexCount,
                _calls.Indices,
                call.FirstIndex,
                call.IndexCount / 3
            );
        }
    }

    private void BlackOut(Xna.Rectangle bar)
    {
        if (bar is { Width: > 0, Height: > 0 })
        {
            gpu.Viewport = new Viewport(bar);
            Select(null, bar);
            gpu.DrawUserPrimitives(PrimitiveType.TriangleList, Blackness, 0, 1);
        }
    }

    private void Select(Texture2D? page, Xna.Rectangle clip)
    {
        gpu.ScissorRectangle = clip;
        (_effect.Texture, _effect.TextureEnabled) = (page, page is not null);
        _effect.CurrentTechnique.Passes[0].Apply();
    }
}
