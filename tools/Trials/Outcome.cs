using game;

namespace Bridgehead.Trials;

/// <summary>How a battle ended. A draw, and a battle that never ended, have the winner <see cref="SIDE.NONE"/>.</summary>
public readonly record struct Outcome(SIDE Winner, int Steps)
{
    public bool Won => Winner == SIDE.DOWN;

    public int Seconds => Steps / CONSTANT.FPS;
}
