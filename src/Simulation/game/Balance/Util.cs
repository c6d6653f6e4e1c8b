namespace game;

/// <summary>What the name of a unit id says about it.</summary>
public static class Util
{
    public static NATION GetNation(UID uid) => uid.ToString() switch
    {
        ['U', '_', ..] => NATION.USA,
        ['G', '_', ..] => NATION.GER,
        ['S', '_', ..] => NATION.SOV,
        _ => NATION.NONE,
    };
}
