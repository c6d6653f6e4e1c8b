namespace Bridgehead.Game.State;

/// <summary>The ranks of the medal road. Their badges are named after them.</summary>
public enum SANDBOX_GRADE
{
    None,
    Cell,
    Squad,
    Platoon,
    Company_I,
    Battalion_II,
    Regiment_III,
    Brigade_X,
    Division_XX,
    Corps_XXX,
    Army_XXXX,
    Army_Group_XXXXX,
    REGION_XXXXXX,
    SIZE,
}
