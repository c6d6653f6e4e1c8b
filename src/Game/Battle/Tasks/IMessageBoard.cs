namespace Bridgehead.Game.Battle.Tasks;

/// <summary>The combat HUD's message line, as the online match's tasks reach it.</summary>
public interface IMessageBoard
{
    void ShowMessage(string text);

    void HideMessage();

    /// <summary>A message that goes away by itself.</summary>
    void ShowTimedMessage(string text);
}
