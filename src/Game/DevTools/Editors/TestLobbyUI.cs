using System.Text.RegularExpressions;
using stage;

namespace Bridgehead.Game.DevTools.Editors;

/// <summary>The stage editor's screen: a nation's units and the scenery as cards, and a stage with its gold and supply.</summary>
public sealed partial class TestLobbyUI(TestLobbyManager manager) : EditorScreen(manager)
{
    public override (string Title, string NameCaption, string NameHint) Captions => ("editor_stage_title", "editor_stage", "editor_stage_hint");

    /// <summary>A nation's units that can be placed, and every obstacle.</summary>
    public override void MakeCardList(string nationPrefix) => SetCards(Enum.GetValues<UID>().Where(uid =>
        (uid.ToString().StartsWith(nationPrefix, StringComparison.Ordinal) && uid.Check() && !uid.CheckSkill()) || uid.CheckObstacle()));

    /// <summary>
    /// A stage is named by its level number, or by the key under which a front reads it ("E3" is level 3 of the eastern front);
    /// the number is the stage's own.
    /// </summary>
    protected override StageData? ReadStage(string name)
    {
        var number = LevelNumber().Match(name) is { Success: true } key ? key.Groups[1].Value : "";
        if (RequireNumber("editor_stage", number) is not { } no
            || RequireNumber("editor_salary", Layout.Salary.Text) is not { } salary
            || RequireNumber("editor_map", Layout.MapNo.Text) is not { } mapNo
            || RequireNumber("editor_supply", Layout.Supply.Text) is not { } supply)
        {
            return null;
        }

        return Manager.ToStage(no, Nation, salary, mapNo, supply);
    }

    [GeneratedRegex("^[A-Za-z]*([0-9]+)$", RegexOptions.CultureInvariant)]
    private static partial Regex LevelNumber();
}
