/*
 * Starts from the input's length, folds in four bytes per round, then the one to three left over,
 * and ends with three mixing passes. Empty input gives 0, since nothing ever sets a bit.
 */
using System.Buffers.Binary;

namespace Zubalo.Game.Core;

/// <summary>A quick 32-bit hash for tables and checksums.</summary>
public static class SuperFastHash
{
    public static uint Hash(ReadOnlySpan<byte> dataToHash)
    {
        var hash = (uint)dataToHash.Length;
        var rest = dataToHash;
        for (; rest.Length >= 4; rest = rest[4..])
        {
            // Both halves are read as little-endian whatever the machine, so equal bytes hash
            // alike everywhere. Seven bytes take one round here and leave three for the switch.
            hash += Half(rest);
            hash ^= (hash << 16) ^ (Half(rest[2..]) << 11);
            hash += hash >> 11;
        }

        hash = rest.Length switch
        {
            3 => MixThree(hash + Half(rest), rest[2]),
            2 => Mix(hash + Half(rest), 11, 17),
            1 => Mix(hash + rest[0], 10, 1),
            _ => hash,
        };
        return Mix(Mix(Mix(hash, 3, 5), 4, 17), 25, 6);
    }

    private static uint Half(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadUInt16LittleEndian(bytes);

    private static uint Mix(uint hash, int left, int right)
    {
        hash ^= hash << left;
        return hash + (hash >> right);
    }

    private static uint MixThree(uint hash, uint lastByte)
    {
        hash ^= (hash << 16) ^ (lastByte << 18);
        return hash + (hash >> 11);
    }
}
