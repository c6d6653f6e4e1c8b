namespace game;

/// <summary>A dug-in weapon. It holds its place whatever the rest of its side does.</summary>
public abstract class NestUnit : BaseUnit
{
    protected override void OnInitEnd() => SetState(STATE.STOP_STATIC);
}
