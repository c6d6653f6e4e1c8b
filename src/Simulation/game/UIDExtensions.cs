namespace game;

/// <summary>Sorts unit ids into the groups that battles and menus treat alike.</summary>
public static class UIDExtensions
{
    /// <summary>Whether the kind has a template, that is, can be seen.</summary>
    public static bool CheckTemplate(this UID uid) => uid is not (UID.None or UID.Obstacle or UID.Size);

    /// <summary>Whether the kind may appear as a card.</summary>
    public static bool Check(this UID uid) => uid.CheckTemplate() && _Check(uid);

    /// <summary>Whether the kind is air support.</summary>
    public static bool CheckSkill(this UID uid) => uid
        is (>= UID.U_Fighter and <= UID.S_FighterBomb)
        or (>= UID.U_FighterParachute and <= UID.S_FighterParachute);

    /// <summary>Whether the kind is scenery or the mine, which belong to neither side.</summary>
    public static bool CheckObstacle(this UID uid) => uid
        is (>= UID.Barricade01 and <= UID.Building04)
        or (>= UID.Rock01 and <= UID.Ruin05)
        or (>= UID.Tree01_D01 and <= UID.Rock04_D01)
        or (>= UID.Ruin_Sherman and <= UID.Ruin_Tiger);

    public static bool CheckEventUnit(this UID uid) => uid == UID.U_Sherman_D06;

    public static bool CheckNewUnit(this UID uid) => uid is >= UID.G_Panther_D02 and <= UID.U_Wolverine_D01;

    /// <summary>Whether the kind is a reward of the medal road.</summary>
    public static bool CheckAchevementUnit(this UID uid) => uid is >= UID.G_Rifle_D01 and <= UID.G_Tiger_D02;

    public static bool CheckNestUnit(this UID uid) => uid is >= UID.U_Nest_MG and <= UID.S_Nest_MG;

    private static bool _Check(UID uid) => uid is not (
        UID.U_Grenade or UID.G_Grenade or UID.S_Grenade
        or (>= UID.GunProjectile and <= UID.MortarShell)
        or UID.HQ or UID.Cannon or UID.MachineGun);
}
