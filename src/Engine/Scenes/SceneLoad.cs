namespace Bridgehead.Engine.Scenes;

/// <summary>A scene on its way in. While activation is held, its progress stops at <see cref="Ready"/>.</summary>
public sealed class SceneLoad
{
    public const float Ready = 0.9f;

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
