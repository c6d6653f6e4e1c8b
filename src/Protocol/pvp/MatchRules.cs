using game;

namespace pvp;

/// <summary>The numbers of an online match on which both players and the server must agree.</summary>
public static class MatchRules
{
    public const int DefaultGamePort = 8878;
    public const int DefaultTimePort = 8879;

    /// <summary>A receiver holds this many bytes, so no frame is longer, header included.</summary>
    public const int BufferSize = 2048;
    public const int StepsPerSync = 6;

    /// <summary>How many sync indices a player may run ahead of the last one confirmed.</summary>
    public const int MaxSyncLead = 3;
    public const int DeckSize = 8;
    public const int MapCount = 5;
    public const int FieldHalfWidth = 2600;
    public const int FieldHalfDepth = 4000;
    public const sbyte NoEmoticon = -1;

    /// <summary>Whether a position in hundredths lies on the match's field, edges included.</summary>
    public static bool IsOnField(int x, int y) => x is >= -FieldHalfWidth and <= FieldHalfWidth && y is >= -FieldHalfDepth and <= FieldHalfDepth;

    /// <summary>A nation's fighter, fighter-bomber and parachute drop.</summary>
    public static List<int> SkillsOf(NATION nation) => nation switch
    {
        NATION.USA => [(int)UID.U_Fighter, (int)UID.U_FighterBomb, (int)UID.U_FighterParachute],
        NATION.GER => [(int)UID.G_Fighter, (int)UID.G_FighterBomb, (int)UID.G_FighterParachute],
        NATION.SOV => [(int)UID.S_Fighter, (int)UID.S_FighterBomb, (int)UID.S_FighterParachute],
        _ => [],
    };
}
