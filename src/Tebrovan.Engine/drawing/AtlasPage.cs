using SkiaSharp;

namespace Tebrovan.Engine.Drawing;

/// <summary>One image of an atlas, with the paint that draws from it.</summary>
internal sealed class AtlasPage : IDisposable
{
    private static readonly SKSamplingOptions s_sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private SKImage _image;
    private SKShader _shader;

    public AtlasPage(SKBitmap pixels)
    {
        using (pixels)
        {
            pixels.SetImmutable();
            _image = SKImage.FromBitmap(pixels);
        }
        Size = new SKSizeI(_image.Width, _image.Height);
        _shader = _image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, s_sampling);
        Paint = new SKPaint { Shader = _shader };
    }

    public SKPaint Paint { get; }

    /// <summary>In pixels; kept, since asking the image goes through Skia's library twice for every sprite measured.</summary>
    public SKSizeI Size { get; }

    /// <summary>What drawing with <see cref="Paint"/> reads, and how.</summary>
    public FootprintKind Kind => FootprintKind.Of(_image, s_sampling);

    /// <summary>Moves the pixels to the graphics card, and lets go of their copy in memory.</summary>
    public void Upload(GRContext card)
    {
        if (_image.IsTextureBacked || _image.ToTextureImage(card, mipmapped: true) is not { } texture)
            return;

        var (image, shader) = (_image, _shader);
        _image = texture;
        _shader = _image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, s_sampling);
        Paint.Shader = _shader;
        shader.Dispose();
        image.Dispose();
    }

    public void Dispose()
    {
        Paint.Dispose();
        _shader.Dispose();
        _image.Dispose();
    }
}
