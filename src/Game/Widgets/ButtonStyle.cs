namespace Bridgehead.Game.Widgets;

/// <summary>The face, lettering and height of a kind of button.</summary>
public sealed record ButtonStyle(Sprite Face, TextStyle Text, float Height = 56)
{
    public ButtonStyle Small => this with { Height = 40, Text = Text with { Size = 16 } };

    public ButtonStyle Large => this with { Height = 72, Text = Text with { Size = 28 } };

    public float IconSize => MathF.Round(Height * 0.28f) * 2;
}
