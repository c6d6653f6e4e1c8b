/*
 * Build ties the picture, the selection mark and this component together. A press only stores the
 * kind and side in GameUI; each frame the button compares that shared choice with its own pair, so
 * choosing another button clears this one's mark.
 */
namespace Bridgehead.Game.Battle.Hud;

/// <summary>A custom battle's button for sending one more unit of a kind to one side.</summary>
public sealed class UnitButton : Component
{
    private const float Size = 64;

    private readonly UID _uid;
    private readonly SIDE _side;
    private readonly SceneObject _selection;

    private UnitButton(UID uid, SIDE side, SceneObject selection) => (_uid, _side, _selection) = (uid, side, selection);

    public static SceneObject Build(UID uid, SIDE side)
    {
        var selection = Ui.Image(Theme.Selection).Named("Selected").Fill().Floating(Anchor.Center, -2).Inactive();
        var button = new UnitButton(uid, side, selection);
        return Ui.Stack(Ui.Image(Res.GetSprite(uid)).Named("Unit").Fill().Margin(4), selection)
            .Named(uid.ToString()).On(Theme.Card).Size(Size).Pressable(() => GameUI.Instance?.Select(uid, side)).With(button);
    }

    protected override void OnFrame()
    {
        var hud = GameUI.Instance;
        // Kind and side must both match; without a HUD the first comparison is false.
        _selection.SetActive(hud?.SelectedUID == _uid && hud.SelectedSide == _side);
    }
}
