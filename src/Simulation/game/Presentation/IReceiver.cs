namespace game;

/// <summary>Hears the battle's messages. The payload is shared, and valid only during the call.</summary>
public interface IReceiver
{
    void OnMessage(MESSAGE_TYPE messageType, object obj);
}
