namespace RunChase.Platform;

/// <summary>A picture in memory: premultiplied RGBA bytes, row by row from the top.</summary>
public sealed class Texture
{
    /// <summary>Width in pixels.</summary>
    public int width { get; }
    /// <summary>Height in pixels.</summary>
    public int height { get; }
    /// <summary>Premultiplied RGBA8 pixels; released once the host has uploaded them.</summary>
    public byte[]? pixels { get; private set; }
    /// <summary>Name for logs and the gallery.</summary>
    public string name { get; }
    /// <summary>Whatever the drawing host made of it (a GPU texture); null until uploaded.</summary>
    public object? nativeHandle { get; set; }

    /// <summary>Wraps pixels of the given size; the array must hold width × height × 4 bytes.</summary>
    public Texture(string name, int width, int height, byte[] pixels)
    {
        if (pixels.Length != width * height * 4) throw new ArgumentException("pixel buffer does not match the size", nameof(pixels));
        this.name = name;
        this.width = width;
        this.height = height;
        this.pixels = pixels;
    }

    /// <summary>Bytes this texture takes once uploaded.</summary>
    public long ByteSize => (long)width * height * 4;

    /// <summary>Drops the CPU copy once the host holds the picture.</summary>
    public void ReleasePixels() => pixels = null;
}
