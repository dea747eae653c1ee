namespace Zubalo.Game.Tables;

/// <summary>Tells animated emoji from items that are a plain sprite.</summary>
public enum ONLINEUPG_SUBTYPES
{
    DEFAULT = 0,
    SKELMOJI = 1,
}
