/*
 * Decodes a PNG file into one RGBA byte array so that tests can look at single pixels. Load walks
 * the file's chunks, takes the size and channel count from the header, joins the compressed pieces
 * and inflates them. Unfilter then turns the filtered rows back into colours, with Paeth as the
 * predictor for filter 4, and widens RGB to RGBA. The constructor is private, so an image comes
 * only from Load. Chunk checksums are stepped over, not verified.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Game.Tests.Window;

/// <summary>A minimal PNG reader for the screenshots: 8-bit RGB or RGBA, not interlaced, all five row filters.</summary>
sealed class PngImage
{
    static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }

    public (byte r, byte g, byte b) this[int x, int y]
    {
        get
        {
            // Four bytes a pixel, rows from the top: in an image 10 wide, pixel (3, 2) starts at
            // (2 * 10 + 3) * 4 = 92. The caller keeps x below Width, since a larger x lands in the
            // next row.
            var i = (y * Width + x) * 4;
            return (Rgba[i], Rgba[i + 1], Rgba[i + 2]);
        }
    }

    public static PngImage Load(string path)
    {
        var data = File.ReadAllBytes(path);
        if (data.Length < 8 || !data.AsSpan(0, 8).SequenceEqual(Signature)) throw new InvalidDataException($"{path} is not a PNG file.");
        int width = 0, height = 0, channels = 0;
        // An image may be split over several IDAT chunks that together form one zlib stream, so
        // the bodies are joined before inflating.
        using var compressed = new MemoryStream();
        for (var pos = 8; pos + 8 <= data.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            var type = Encoding.ASCII.GetString(data, pos + 4, 4);
            var body = data.AsSpan(pos + 8, length);
            // The length counts the body only; the 12 covers the length, type and checksum fields
            // of 4 bytes each. A 13-byte header moves pos by 25.
            pos += 12 + length;
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                var (depth, colorType, interlace) = (body[8], body[9], body[12]);
                if (depth != 8 || interlace != 0 || (colorType != 2 && colorType != 6))
                    throw new InvalidDataException($"{path}: only 8-bit RGB/RGBA without interlacing is read (depth {depth}, type {colorType}, interlace {interlace}).");
                channels = colorType == 6 ? 4 : 3;
            }
            else if (type == "IDAT") compressed.Write(body);
            else if (type == "IEND") break;
        }
        // An accepted header sets 3 or 4 channels, so 0 means that none was read.
        if (channels == 0) throw new InvalidDataException($"{path} has no header.");
        // Writing left the position at the end, where the decompressor would find nothing to read.
        compressed.Position = 0;
        using var inflated = new MemoryStream();
        using (var z = new ZLibStream(compressed, CompressionMode.Decompress)) z.CopyTo(inflated);
        return new PngImage(width, height, Unfilter(inflated.ToArray(), width, height, channels));
    }

    static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        var stride = width * channels;
        // Each row is a filter byte and then its pixels: a 2 by 2 RGB image needs 2 * (6 + 1) = 14
        // bytes.
        if (raw.Length < height * (stride + 1)) throw new InvalidDataException("The image data is short.");
        // All zeros, which is what the PNG filters take as the row above the first one.
        var previous = new byte[stride];
        var current = new byte[stride];
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            var row = y * (stride + 1);
            var filter = raw[row];
            for (var x = 0; x < stride; x++)
            {
                // The neighbours are bytes already unfiltered: a is the same channel one pixel to
                // the left, b the one above, c the one above left. Left of the first pixel counts
                // as 0.
                int a = x >= channels ? current[x - channels] : 0;
                int b = previous[x];
                int c = x >= channels ? previous[x - channels] : 0;
                var value = raw[row + 1 + x];
                // PNG filters add modulo 256, which the cast to byte does: 200 + 100 = 300 is
                // stored as 44.
                current[x] = filter switch
                {
                    0 => value,
                    1 => (byte)(value + a),
                    2 => (byte)(value + b),
                    3 => (byte)(value + (a + b) / 2),
                    4 => (byte)(value + Paeth(a, b, c)),
                    _ => throw new InvalidDataException($"Row {y} has an unknown filter {filter}."),
                };
            }
            for (var x = 0; x < width; x++)
            {
                var o = (y * width + x) * 4;
                rgba[o] = current[x * channels];
                rgba[o + 1] = current[x * channels + 1];
                rgba[o + 2] = current[x * channels + 2];
                rgba[o + 3] = channels == 4 ? current[x * channels + 3] : (byte)255;
            }
            (previous, current) = (current, previous);
        }
        return rgba;
    }

    static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        // Picks the neighbour nearest to a + b - c. For 10, 20, 15 the estimate is 15, so c wins
        // with distance 0. Ties go to a, then b, then c; another order would decode wrong colours.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
