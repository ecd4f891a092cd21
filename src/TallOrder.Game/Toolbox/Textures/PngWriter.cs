/*
 * Builds the whole PNG file in memory: the signature, then the header, pixel and end chunks in
 * that order. Encode packs the rows into one zlib stream, and Chunk frames each piece with its
 * length and a checksum from Crc, which looks bytes up in a table made once.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Ombrisk.Util;

/// <summary>Writes pictures as PNG files: 8-bit RGBA, with no filtering.</summary>
internal static class PngWriter
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly uint[] CrcTable = MakeCrcTable();

    public static byte[] Encode(PixelTexture texture)
    {
        using var file = new MemoryStream();
        file.Write(Signature);

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, texture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), texture.Height);
        (header[8], header[9]) = (8, 6);
        Chunk(file, "IHDR", header);

        using var rows = new MemoryStream();
        // Closing the zlib stream writes out its last bytes, so this block must end before rows is
        // read.
        using (var packed = new ZLibStream(rows, CompressionLevel.Fastest, leaveOpen: true))
        {
            // One buffer serves all rows. Its first byte stays 0, PNG's mark for an unfiltered
            // row, so pixel 1 fills bytes 5 to 8.
            var row = new byte[1 + texture.Width * 4];
            // PNG rows run from the top down.
            for (var y = texture.Height - 1; y >= 0; y--)
            {
                for (var x = 0; x < texture.Width; x++)
                {
                    var color = texture[x, y];
                    row[1 + x * 4] = Byte(color.R);
                    row[2 + x * 4] = Byte(color.G);
                    row[3 + x * 4] = Byte(color.B);
                    row[4 + x * 4] = Byte(color.A);
                }
                packed.Write(row);
            }
        }
        Chunk(file, "IDAT", rows.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// Clamping keeps the value within a byte: 1.2 gives 255, and 0.5 gives 127.5, rounded to 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        file.Write(typeBytes);
        file.Write(data);
        // The checksum covers the type and the data but not the length. Crc leaves its result
        // uninverted so that the two calls can be chained; the inversion comes once, at the end.
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(Crc(0xFFFFFFFF, typeBytes), data) ^ 0xFFFFFFFF);
        file.Write(number);
    }

    private static uint Crc(uint crc, byte[] bytes)
    {
        foreach (var b in bytes)
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            // Handles one bit per turn, lowest first. For n = 128 seven shifts leave 1, and the
            // eighth turn gives 0xEDB88320.
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
