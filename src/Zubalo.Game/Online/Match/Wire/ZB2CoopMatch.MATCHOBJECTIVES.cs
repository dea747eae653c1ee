namespace Zubalo.Game.Online;

/// <summary>The co-operative match: both players slash the fish of one shared quest before time runs out.</summary>
public sealed partial class ZB2CoopMatch
{
    /// <summary>The room key "mo": up to five species to slash and how many of each. Filled slots come first.</summary>
    public sealed class MATCHOBJECTIVES
    {
        public const byte TypeCode = 50;
        public const int MAX_ENTRIES = 5;
        public const int DATASIZE = 30;

        /// <summary>An empty slot holds <see cref="FISHES.E_NOFISH"/> and needs 0.</summary>
        public FISHES[] objectives { get; } = [.. Enumerable.Repeat(FISHES.E_NOFISH, MAX_ENTRIES)];
        public short[] objectiveReq { get; } = new short[MAX_ENTRIES];

        public static byte[] Serialize(MATCHOBJECTIVES value)
        {
            var bytes = new byte[DATASIZE];
            var wire = new WireInts(bytes);
            foreach (var fish in value.objectives)
            {
                wire.Write((int)fish);
            }
            foreach (var count in value.objectiveReq)
            {
                wire.Write(count);
            }
            return bytes;
        }

        /// <summary>Null for a payload of any other length than the record's.</summary>
        public static MATCHOBJECTIVES? Deserialize(byte[] bytes)
        {
            if (bytes.Length != DATASIZE)
            {
                return null;
            }
            var value = new MATCHOBJECTIVES();
            var wire = new WireInts(bytes);
            for (var i = 0; i < MAX_ENTRIES; i++)
            {
                value.objectives[i] = (FISHES)wire.ReadInt();
            }
            for (var i = 0; i < MAX_ENTRIES; i++)
            {
                value.objectiveReq[i] = wire.ReadShort();
            }
            return value;
        }
    }

    public static void RegisterCustomTypes(IRoomsService rooms) =>
        rooms.RegisterType<MATCHOBJECTIVES>(
            MATCHOBJECTIVES.TypeCode,
            MATCHOBJECTIVES.Serialize,
            MATCHOBJECTIVES.Deserialize
        );
}
