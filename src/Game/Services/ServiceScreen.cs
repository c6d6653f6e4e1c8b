namespace Bridgehead.Game.Services;

/// <summary>A screen that belongs to a service and not to a scene: it lies over everything, and stays through a change of scene.</summary>
internal sealed class ServiceScreen(Action? closed) : Component
{
    private const int CanvasOrder = 1000;
    private const float TableWidth = 560;
    private const float TableHeight = 360;
    private const float EmblemHeight = 120;
    private const float ValueWidth = 120;

    /// <summary>While false, the back key does nothing.</summary>
    public bool MayClose { get; set; } = true;

    /// <summary>Shows a titled list of names and values, under a large <paramref name="emblem"/> icon, each row marked with <paramref name="rowIcon"/>.</summary>
    public static void ShowTable(string titleKey, IEnumerable<(string Name, string Value)> rows, string emblem = "info", string? rowIcon = null)
    {
        var screen = new ServiceScreen(closed: null);
        var lines = rows.Select(row => Row(row, rowIcon)).ToList();
        var list = lines.Count > 0
            ? Ui.Scroll(Ui.Column(Theme.Tight, lines).StretchChildren()).MaxSize(float.PositiveInfinity, TableHeight)
            : Ui.Label("service_no_entries", Theme.Paragraph.In(Theme.Muted)).Named("Empty").Padding(Theme.Gap, Theme.Wide);
        var head = PopupParts.Showcase(EmblemHeight, PopupParts.Emblem(emblem)).Named("Emblem");
        screen.Open(Theme.Scrim, Ui.Dialog(titleKey, TableWidth, screen.Close, head, list));
    }

    private static SceneObject Row((string Name, string Value) row, string? icon)
    {
        SceneObject[] mark = icon is null ? [] : [Ui.Icon(icon, Theme.IconSize, Theme.IsColourIcon(icon) ? null : Theme.Brass)];
        var value = Ui.Stack(Ui.PlayerText(row.Value, Theme.Heading.In(Theme.Amber))).Named("Value").On(Theme.Well).Padding(Theme.Gap, Theme.Tight / 2).MinSize(ValueWidth);
        return Ui.ListRow([.. mark, Ui.PlayerText(row.Name, Theme.Heading.Left).Grow(), value]);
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
