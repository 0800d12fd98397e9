/*
 * Wraps a connection to an X server and copies the root window's pixels into memory, either to
 * hash them or to save them as a PNG. The constructor opens the display, notes its size and checks
 * the pixel format once; Fingerprint and SavePng then rely on that check when they read each pixel
 * as a 32-bit number. A caller finds a change by comparing two fingerprints, and must dispose the
 * object to close the connection.
 */
using System.Runtime.InteropServices;
using Brevanto.Engine.Drawing;

namespace Brevanto.Workbench;

/// <summary>Reads what an X display shows, to see from outside when a program has drawn its window.</summary>
internal sealed unsafe partial class Screen : IDisposable
{
    private const int ZPixmap = 2;
    /// <summary>
    /// All bits set, so that XGetImage leaves no bit plane out.
    /// </summary>
    private static readonly nuint AllPlanes = nuint.MaxValue;

    private readonly nint display;
    private readonly nint root;

    public Screen(string name)
    {
        display = XOpenDisplay(name);
        if (display == 0)
        {
            throw new InvalidOperationException($"The display {name} cannot be opened.");
        }

        root = XDefaultRootWindow(display);
        // The size is read once, so later images are always asked for at the size the screen had
        // on opening.
        Width = XDisplayWidth(display, 0);
        Height = XDisplayHeight(display, 0);
        CheckDepth();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>A cheap fingerprint of the screen: a hash of every fourth pixel of every fourth row.</summary>
    public ulong Fingerprint()
    {
        // On a screen of 1280 by 720 this hashes 320 by 180 pixels, 57,600 in all. A change that
        // touches only skipped pixels goes unnoticed.
        var image = XGetImage(display, root, 0, 0, (uint)Width, (uint)Height, AllPlanes, ZPixmap);
        try
        {
            var hash = 14695981039346656037UL;
            for (var y = 0; y < image->height; y += 4)
            {
                // The row offset is in bytes, so it is added before the cast to uint;
                // bytes_per_line may include padding after the last pixel.
                var row = (uint*)(image->data + (y * image->bytes_per_line));
                for (var x = 0; x < image->width; x += 4)
                {
                    // The mask drops the top byte, which holds no colour, so that stray bits there
                    // cannot look like a change.
                    hash = (hash ^ (row[x] & 0xFFFFFF)) * 1099511628211UL;
                }
            }

            return hash;
        }
        finally
        {
            // Xlib offers XDestroyImage as a macro that calls through this pointer, hence no
            // import for it. It frees the pixels along with the structure, so nothing may read the
            // image afterwards.
            _ = image->funcs.destroy_image(image);
        }
    }

    public void SavePng(string file)
    {
        var image = XGetImage(display, root, 0, 0, (uint)Width, (uint)Height, AllPlanes, ZPixmap);
        try
        {
            using var bitmap = new Bitmap(Width, Height);
            for (var y = 0; y < Height; y++)
            {
                var from = (uint*)(image->data + (y * image->bytes_per_line));
                var to = (uint*)(bitmap.Pixels + (y * bitmap.RowBytes));
                for (var x = 0; x < Width; x++)
                {
                    // The top byte becomes full opacity: 0x00336699 is stored as 0xFF336699.
                    to[x] = from[x] | 0xFF000000;
                }
            }

            bitmap.SavePng(file);
        }
        finally
        {
            _ = image->funcs.destroy_image(image);
        }
    }

    public void Dispose() => _ = XCloseDisplay(display);

    private void CheckDepth()
    {
        // One pixel is enough to learn the format, and shows whether the root window can be read
        // at all.
        var image = XGetImage(display, root, 0, 0, 1, 1, AllPlanes, ZPixmap);
        if (image is null)
        {
            throw new InvalidOperationException("The screen cannot be read.");
        }

        var bits = image->bits_per_pixel;
        _ = image->funcs.destroy_image(image);
        if (bits != 32)
        {
            throw new InvalidOperationException($"The screen has {bits} bits a pixel, not 32.");
        }
    }

    /// <summary>
    /// Mirrors Xlib's own structure, so the order and size of the fields must stay as they are,
    /// even for those that no code here reads. On 64-bit Linux data lies at byte 16, bytes_per_line
    /// at 44, and red_mask at 56 after four bytes of padding.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int width;
        public int height;
        public int xoffset;
        public int format;
        public byte* data;
        public int byte_order;
        public int bitmap_unit;
        public int bitmap_bit_order;
        public int bitmap_pad;
        public int depth;
        public int bytes_per_line;
        public int bits_per_pixel;
        public nuint red_mask;
        public nuint green_mask;
        public nuint blue_mask;
        public nint obdata;
        public ImageFunctions funcs;
    }

    /// <summary>
    /// Only destroy_image is called, but create_image must stay before it to keep it in the second
    /// slot.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ImageFunctions
    {
        public nint create_image;
        public delegate* unmanaged<XImage*, int> destroy_image;
        public nint get_pixel;
        public nint put_pixel;
        public nint sub_image;
        public nint add_pixel;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayWidth(nint display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayHeight(nint display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial XImage* XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, nuint planes, int format);
}
