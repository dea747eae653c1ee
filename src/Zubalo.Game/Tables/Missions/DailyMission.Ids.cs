using System.Runtime.CompilerServices;

namespace Zubalo.Game.Tables;

// Missions and events share one 64-bit layout: the kind in bits 0-15, the first parameter in 16-31, and the second
// in 32-47 and again in 48-63. An event that adds to a sum holds a signed amount from bit 16 up instead.
public sealed partial class DailyMission
{
    /// <summary>In a parameter's place: there is none, or it has yet to be chosen.</summary>
    public const ushort Invalid_Param = ushort.MaxValue;
    public const ulong Invalid_ID = ulong.MaxValue;

    /// <summary>Selects an id's kind.</summary>
    public const ulong ID_NAME16 = 0xFFFF;

    /// <summary>Selects an id's kind and first parameter.</summary>
    public const ulong ID_NAME32 = 0xFFFF_FFFF;

    public static ulong MakeID(MISSIONS id, ushort param1 = Invalid_Param, ushort param2 = Invalid_Param) =>
        (ulong)id | (ulong)param1 << 16 | (ulong)param2 << 32 | (ulong)param2 << 48;

    /// <summary>The id of an event that adds <paramref name="value"/> to a sum.</summary>
    public static ulong MakeID32bit(MISSIONS id, int value) => (ulong)id | (ulong)((long)value << 16);

    public static ulong MakeID16bit(MISSIONS id, short value) => MakeID32bit(id, value);

    public static MISSIONS GetMission(ulong id)
    {
        var kind = (MISSIONS)(id & ID_NAME16);
        return Enum.IsDefined(kind) ? kind : MISSIONS.Invalid_Mission;
    }

    /// <summary>The parameter with that index, counted from 0.</summary>
    public static ushort GetParam(ulong id, int paramIdx) => (ushort)(id >> ((paramIdx * 16 + 16) & 48));

    /// <summary>A parameter as a value of an enumeration; its zero value when the parameter names none.</summary>
    public static T GetParam<T>(ulong id, int paramIdx)
        where T : struct, Enum
    {
        var value = Unsafe.BitCast<int, T>(GetParam(id, paramIdx));
        return Enum.IsDefined(value) ? value : default;
    }

    public static int GetParamCount(ulong id) =>
        (GetParam(id, 0) == Invalid_Param ? 0 : 1) + (GetParam(id, 1) == Invalid_Param ? 0 : 1);

    public static short Param16Bit(ulong id) => (short)(id >> 16);

    public static int Param32Bit(ulong id) => (int)(id >> 16);
}
