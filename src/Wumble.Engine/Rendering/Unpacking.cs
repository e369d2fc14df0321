using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// The pixels of a packed picture, decoded on a worker while a graphic shows it, so that no frame waits for the
/// decoding; with a GPU they then become a texture once, outside the budget of its cache, which never drops it.
/// </summary>
internal sealed class Unpacking
{
    private readonly Run m_run = Run.Current;
    private readonly Task<SKImage?> m_decoding;

    // Only the thread that draws reads or changes these.
    private SKImage? m_texture;
    private GRContext? m_gpu;
    private bool m_isReleased;

    /// <param name="packed">A picture that Skia would otherwise decode where it is drawn.</param>
    public Unpacking(SKImage packed)
    {
        // The data is held apart from the picture, which may be let go of before the worker reaches it.
        var data = packed.EncodedData;
        bool forGpu = DrawingHost.Current.DrawsWithOpenGl;
        m_decoding = Task.Run(() => Decode(data, forGpu));
    }

    public bool IsDecoded => m_decoding.IsCompleted;

    /// <summary>
    /// The pixels to draw with a canvas of this GPU, or of none; null if there are none for it, as after a failure.
    /// Waits for the worker when it has not finished, since a frame is never drawn without the picture.
    /// </summary>
    public SKImage? Image(GRContext? gpu)
    {
        if (m_isReleased)
        {
            return null;
        }

        if (m_texture is not null)
        {
            return gpu == m_gpu ? m_texture : null;
        }

        if (m_decoding.Result is not { } pixels || gpu is null)
        {
            return m_decoding.Result;
        }

        // Held once: the texture alone, unless the driver would not take it.
        var texture = pixels.ToTextureImage(gpu, mipmapped: true, budgeted: false);
        (m_texture, m_gpu) = (texture ?? pixels, gpu);
        if (texture is not null)
        {
            pixels.Dispose();
        }

        return m_texture;
    }

    /// <summary>Lets go of the pixels, on the thread that draws, now or as soon as the worker is done.</summary>
    public void Release()
    {
        if (m_decoding.IsCompleted)
        {
            Drop();
            return;
        }

        m_decoding.ContinueWith(
            _ => m_run.Post(Drop), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    /// <summary>Null when the data cannot be read: the picture is then drawn as it was, packed.</summary>
    private static SKImage? Decode(SKData? data, bool forGpu)
    {
        if (data is null)
        {
            return null;
        }

        using (data)
        {
            // Decoded as Skia would decode it to draw it, but kept here rather than in Skia's own cache.
            using var packed = SKImage.FromEncodedData(data);
            if (packed is null)
            {
                return null;
            }

            using var bitmap = new SKBitmap(Pixels.ForDrawing(packed.Info, forGpu));
            if (!packed.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0, SKImageCachingHint.Disallow))
            {
                return null;
            }

            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }
    }

    private void Drop()
    {
        m_isReleased = true;
        m_texture?.Dispose();
        if (m_decoding.IsCompletedSuccessfully)
        {
            m_decoding.Result?.Dispose();
        }
    }
}
