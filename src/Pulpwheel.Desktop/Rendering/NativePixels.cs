using System.Runtime.InteropServices;

namespace Pulpwheel.Desktop.Rendering;

/// <summary>
/// RGBA pixels, four bytes a texel, in a block of unmanaged memory that is given back on dispose: for images
/// that only pass through on their way to a texture.
/// </summary>
public sealed unsafe class NativePixels : IDisposable
{
    private void* _block;

    public NativePixels(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _block = NativeMemory.Alloc((nuint)width * (nuint)height * 4);
    }

    public int Width { get; }

    public int Height { get; }

    public int Pitch => Width * 4;

    public nint Address => _block != null ? (nint)_block : throw new ObjectDisposedException(nameof(NativePixels));

    public void Dispose()
    {
        NativeMemory.Free(_block);
        _block = null;
    }
}
