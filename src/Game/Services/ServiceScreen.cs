namespace Bridgehead.Game.Services;

/// <summary>A screen that belongs to a service and not to a scene: it lies over everything, and stays through a change of scene.</summary>
internal sealed class ServiceScreen(Action? closed) : Component
{
    private const int CanvasOrder = 1000;
    private const float TableWidth = 560;
    private const float TableHeight = 420;

    /// <summary>While false, the back key does nothing.</summary>
    public bool MayClose { get; set; } = true;

    /// <summary>Shows a titled list of names and values.</summary>
    public static void ShowTable(string titleKey, IEnumerable<(string Name, string Value)> rows)
    {
        var screen = new ServiceScreen(closed: null);
        var lines = rows.Select(row => Ui.ListRow(Ui.PlayerText(row.Name, Theme.Body.Left).Grow(), Ui.PlayerText(row.Value, Theme.Body.In(Theme.Amber)))).ToList();
        var list = lines.Count > 0
            ? Ui.Scroll(Ui.Column(Theme.Tight, lines).StretchChildren()).MaxSize(float.PositiveInfinity, TableHeight)
            : Ui.Label("service_no_entries", Theme.Paragraph);
        screen.Open(Theme.Scrim, Ui.Dialog(titleKey, TableWidth, screen.Close, list));
    }

    public void Open(Color scrim, SceneObject content) => SceneManager.KeepAcrossLoads(SceneManager.Add(
        Ui.Canvas(nameof(ServiceScreen), CanvasOrder, Ui.Image(Sprite.Solid, scrim).Fill().Blocking(), content).With(this, new BackKey(OnBack))));

    public void Close()
    {
        Owner.Destroy();
        closed?.Invoke();
    }

    private void OnBack()
    {
        if (MayClose)
        {
            Close();
        }
    }
}
