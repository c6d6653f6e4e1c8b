/*
 * Steps through a fixed list of nations and shows the flag and name of the chosen one. Build
 * creates the row and attaches the component and its group to it. Init and the arrows both go
 * through Select, which changes the index, redraws and tells the handler. Until then index 0 is
 * shown and the handler has heard nothing.
 */
namespace Bridgehead.Game.Widgets;

/// <summary>The nation selector: a flag and a name between two arrows. Its index is the <see cref="NATION"/> minus one.</summary>
public sealed class FlagControl : Component
{
    private const float FlagWidth = 54;
    private const float FlagHeight = 36;
    private const float NameWidth = 96;

    private static readonly string[] NameKeys = ["USA", "Germany", "USSR"];

    private readonly SceneObject _tree;
    private readonly Image _image;
    private readonly Label _nationName;
    private readonly Action<int>? _onValueChanged;
    private readonly Group _group = new();

    private FlagControl(Action<int>? onValueChanged)
    {
        _onValueChanged = onValueChanged;
        _tree = Ui.Row(
            Theme.Tight,
            Ui.IconButton("left", Theme.Plain.Small, () => OnClicked(left: true)),
            Ui.Image(Res.GetFlag(Nation)).Named("Flag").Size(FlagWidth, FlagHeight).Keep(out _image),
            Ui.Label(NameKeys[Selected], Theme.Body).Named("Nation").Width(NameWidth).Keep(out _nationName),
            Ui.IconButton("right", Theme.Plain.Small, () => OnClicked(left: false)));
    }

    public int Selected { get; private set; }

    public NATION Nation => (NATION)(Selected + 1);

    /// <summary>While false the arrows do not answer.</summary>
    public bool Interactable
    {
        get => _group.Interactable;
        set => _group.Interactable = value;
    }

    /// <summary><paramref name="onValueChanged"/> hears <see cref="Init"/> as well as the arrows.</summary>
    public static SceneObject Build(Action<int>? onValueChanged, out FlagControl control)
    {
        control = new FlagControl(onValueChanged);
        return control._tree.Named(nameof(FlagControl)).On(Theme.Well).Padding(Theme.Tight / 2).Blocking().With(control, control._group);
    }

    public void Init(int cur)
    {
        Log.Info($"FlagControl index ->{cur}");
        Select(cur);
    }

    /// <summary>
    /// Left adds one less than the count instead of subtracting 1, so the remainder never turns
    /// negative: from 0, (0 + 2) % 3 gives 2.
    /// </summary>
    public void OnClicked(bool left) => Select((Selected + (left ? NameKeys.Length - 1 : 1)) % NameKeys.Length);

    /// <summary>
    /// The index must be 0 to 2, as nothing checks it here. Selected is set first because Nation is
    /// derived from it.
    /// </summary>
    private void Select(int index)
    {
        Selected = index;
        _image.Sprite = Res.GetFlag(Nation);
        _onValueChanged?.Invoke(index);
        // Read through Selected, not the argument, so a handler that selects another nation leaves
        // the right name.
        _nationName.Text = Lang.Get(NameKeys[Selected]);
    }
}
