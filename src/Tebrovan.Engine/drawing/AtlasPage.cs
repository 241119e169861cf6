using SkiaSharp;

namespace Tebrovan.Engine.Drawing;

/// <summary>One image of an atlas, with the paint that draws from it.</summary>
internal sealed class AtlasPage : IDisposable
{
    private readonly SKImage _image;
    private readonly SKShader _shader;

    public AtlasPage(SKBitmap pixels)
    {
        using (pixels)
        {
            pixels.SetImmutable();
            _image = SKImage.FromBitmap(pixels);
        }
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest);
        _shader = _image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
        Paint = new SKPaint { Shader = _shader };
    }

    public SKPaint Paint { get; }

    public void Dispose()
    {
        Paint.Dispose();
        _shader.Dispose();
        _image.Dispose();
    }
}
