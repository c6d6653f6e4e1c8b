namespace Bridgehead.Game.Battle.Modes;

/// <summary>The keys of the texts with which battles end.</summary>
public static class EndTexts
{
    public const string YouWin = "YOU WIN";
    public const string YouLose = "YOU LOSE";
    public const string Draw = "DRAW";
    public const string LeftWin = "LEFT WIN";
    public const string RightWin = "RIGHT WIN";

    /// <summary>For the modes that name the sides by where they stand.</summary>
    public static string LeftOrRight(SIDE winner) => winner switch
    {
        SIDE.UP => RightWin,
        SIDE.DOWN => LeftWin,
        _ => Draw,
    };

    /// <summary>For the modes in which the player is the lower side.</summary>
    public static string ForLowerPlayer(SIDE winner) => winner switch
    {
        SIDE.UP => YouLose,
        SIDE.DOWN => YouWin,
        _ => Draw,
    };
}
