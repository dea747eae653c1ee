namespace Zubalo.Game.Online;

/// <summary>The match in which both players contest three treasure chests.</summary>
public sealed partial class ZB2KOTOMatch
{
    /// <summary>The state of a contested chest, under the room keys "cs1" to "cs3".</summary>
    public enum CHESTSTATE
    {
        FREE = 0,
        RESOLVING = 1,
        COLLECTED = 2,

        /// <summary>What a reader assumes while the key is absent.</summary>
        UNINITIALZED = 3,
    }

    /// <summary>The room key "res1" of this match: both players' gold and treasures as the writer saw them.</summary>
    /// <param name="p1ActorNumber">The writer's own player.</param>
    /// <param name="matchFinished">1 when the match ran to its end or was won, 0 when it was cut short.</param>
    public sealed record KOTORESULT(
        int p1ActorNumber,
        int p1Score,
        int p1Treasure,
        int p2ActorNumber,
        int p2Score,
        int p2Treasure,
        int matchFinished
    )
    {
        public const byte TypeCode = 51;
        public const int structSize = 28;

        public static byte[] Serialize(KOTORESULT value)
        {
            var bytes = new byte[structSize];
            var wire = new WireInts(bytes);
            wire.Write(value.p1ActorNumber);
            wire.Write(value.p1Score);
            wire.Write(value.p1Treasure);
            wire.Write(value.p2ActorNumber);
            wire.Write(value.p2Score);
            wire.Write(value.p2Treasure);
            wire.Write(value.matchFinished);
            return bytes;
        }

        /// <summary>Null for a payload of any other length than the record's.</summary>
        public static KOTORESULT? Deserialize(byte[] bytes)
        {
            if (bytes.Length != structSize)
            {
                return null;
            }
            var wire = new WireInts(bytes);
            return new(
                wire.ReadInt(),
                wire.ReadInt(),
                wire.ReadInt(),
                wire.ReadInt(),
                wire.ReadInt(),
                wire.ReadInt(),
                wire.ReadInt()
            );
        }
    }

    public static void RegisterCustomTypes(IRoomsService rooms) =>
        rooms.RegisterType<KOTORESULT>(KOTORESULT.TypeCode, KOTORESULT.Serialize, KOTORESULT.Deserialize);
}
