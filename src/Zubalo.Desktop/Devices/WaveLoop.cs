using System.Buffers.Binary;
using Microsoft.Xna.Framework.Audio;

namespace Zubalo.Desktop.Devices;

/// <summary>Plays a baked wave file round and round, straight from the disk: a track would take 12 MB and a stall to load.</summary>
internal sealed class WaveLoop : IDisposable
{
    private const int ChannelsOffset = 22;
    private const int SampleRateOffset = 24;

    /// <summary>Where the samples begin in a file of the baker's.</summary>
    private const int HeaderLength = 44;

    /// <summary>Each is a third of a second in stereo. Together they outlast any stall of the game.</summary>
    private const int ChunksAhead = 6;

    private readonly byte[] _chunk = new byte[60_000];
    private readonly FileStream _file;

    public WaveLoop(string path)
    {
        _file = File.OpenRead(path);
        _file.ReadExactly(_chunk, 0, HeaderLength);
        Voice = new(
            BinaryPrimitives.ReadInt32LittleEndian(_chunk.AsSpan(SampleRateOffset)),
            (AudioChannels)_chunk[ChannelsOffset]
        );
        TopUp();
    }

    public DynamicSoundEffectInstance Voice { get; }

    public void TopUp()
    {
        for (var queued = Voice.PendingBufferCount; queued < ChunksAhead; queued++)
        {
            if (_file.Position == _file.Length)
            {
                _file.Position = HeaderLength;
            }

            Voice.SubmitBuffer(_chunk, 0, _file.ReadAtLeast(_chunk, _chunk.Length, throwOnEndOfStream: false));
        }
    }

    /// <summary>Closes the file. Whoever plays the voice disposes of it.</summary>
    public void Dispose() => _file.Dispose();
}
