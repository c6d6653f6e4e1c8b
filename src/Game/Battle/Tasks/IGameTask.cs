namespace Bridgehead.Game.Battle.Tasks;

/// <summary>A job for the battle's main thread, posted from anywhere and run at the start of a frame, one a frame.</summary>
public interface IGameTask
{
    void Do();
}
