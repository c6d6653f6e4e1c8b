using game;

namespace Bridgehead.Art.Units;

/// <summary>Which model a kind of unit wears, in which paint, and for which army.</summary>
public static class Variants
{
    private const string Suffix = "_D";

    /// <summary>The kind that a variant repaints; any other kind is its own.</summary>
    public static UID ModelOf(UID uid) => Enum.Parse<UID>(uid.ToString().Split(Suffix)[0]);

    public static NATION NationOf(UID uid) => uid.ToString() switch
    {
        ['U', '_', ..] => NATION.USA,
        ['G', '_', ..] => NATION.GER,
        ['S', '_', ..] => NATION.SOV,
        _ => NATION.NONE,
    };

    public static Paint PaintOf(UID uid) => uid switch
    {
        _ when ModelOf(uid) == uid => Paint.Standard,
        >= UID.Tree01_D01 and <= UID.Tree05_D03 => uid.ToString()[^1] switch { '1' => Paint.Autumn, '2' => Paint.Winter, _ => Paint.Burnt },
        UID.U_Sherman_D06 or UID.S_T34_D03 => Paint.Parade,
        UID.U_Sherman_D09 or UID.G_Panther_D01 or UID.G_Tiger_D03 or UID.S_T34_D02 => Paint.Camo,
        UID.U_Sherman_D10 => Paint.Autumn,
        UID.U_Sherman_D11 or UID.G_Panther_D03 => Paint.Night,
        UID.U_Sherman_D12 => Paint.Veteran,
        UID.U_Sherman_D07 or UID.U_HalfTrack_D01 or UID.U_Priest_D01 or UID.G_Sdkfz222_D01 or UID.G_Hanomag_D01 => Paint.Desert,
        UID.G_StugIII_D01 or UID.G_PanzerIV_D01 or UID.G_Tiger_D01 or UID.S_T34_D04 => Paint.Desert,
        _ => Paint.Winter,
    };
}
