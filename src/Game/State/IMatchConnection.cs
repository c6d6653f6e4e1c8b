namespace Bridgehead.Game.State;

/// <summary>The open connection to the match server, on its way from matchmaking to the battle.</summary>
public interface IMatchConnection
{
    void Close();
}
