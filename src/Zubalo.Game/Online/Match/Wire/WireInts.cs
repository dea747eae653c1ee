/*
 * Keeps one cursor over a caller's span, which each write or read moves on by the field's width,
 * so a record must be read in the order it was written.
 */
using System.Buffers.Binary;

namespace Zubalo.Game.Online;

/// <summary>Reads and writes the fixed fields of a match record: signed big-endian integers, one after another.</summary>
internal ref struct WireInts(Span<byte> bytes)
{
    private readonly Span<byte> _bytes = bytes;
    private int _at;

    public void Write(int value)
    {
        BinaryPrimitives.WriteInt32BigEndian(_bytes[_at..], value);
        _at += sizeof(int);
    }

    /// <summary>
    /// The argument's type picks the width: five ints and five shorts take 30 bytes.
    /// </summary>
    public void Write(short value)
    {
        BinaryPrimitives.WriteInt16BigEndian(_bytes[_at..], value);
        _at += sizeof(short);
    }

    public int ReadInt()
    {
        var value = BinaryPrimitives.ReadInt32BigEndian(_bytes[_at..]);
        _at += sizeof(int);
        return value;
    }

    public short ReadShort()
    {
        var value = BinaryPrimitives.ReadInt16BigEndian(_bytes[_at..]);
        _at += sizeof(short);
        return value;
    }
}
