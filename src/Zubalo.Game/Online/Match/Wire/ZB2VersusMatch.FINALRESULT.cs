namespace Zubalo.Game.Online;

public sealed partial class ZB2VersusMatch
{
    /// <summary>The room key "res1" of a versus match: both players' gold as the writer saw it.</summary>
    /// <param name="p1ActorNumber">The writer's own player.</param>
    /// <param name="matchFinished">1 when the match ran to its end with both players present, 0 when it was cut short.</param>
    public sealed record FINALRESULT(int p1ActorNumber, int p1Score, int p2ActorNumber, int p2Score, int matchFinished)
    {
        public const byte TypeCode = 48;
        public const int structSize = 20;

        public static readonly FINALRESULT Empty = new(0, 0, 0, 0, 0);

        public static byte[] Serialize(FINALRESULT value)
        {
            var bytes = new byte[structSize];
            var wire = new WireInts(bytes);
            wire.Write(value.p1ActorNumber);
            wire.Write(value.p1Score);
            wire.Write(value.p2ActorNumber);
            wire.Write(value.p2Score);
            wire.Write(value.matchFinished);
            return bytes;
        }

        /// <summary>Null for a payload of any other length than the record's.</summary>
        public static FINALRESULT? Deserialize(byte[] bytes)
        {
            if (bytes.Length != structSize)
            {
                return null;
            }
            var wire = new WireInts(bytes);
            return new(wire.ReadInt(), wire.ReadInt(), wire.ReadInt(), wire.ReadInt(), wire.ReadInt());
        }
    }

    public static void RegisterCustomTypes(IRoomsService rooms) =>
        rooms.RegisterType<FINALRESULT>(FINALRESULT.TypeCode, FINALRESULT.Serialize, FINALRESULT.Deserialize);
}
