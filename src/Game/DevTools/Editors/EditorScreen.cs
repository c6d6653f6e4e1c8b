using System.Globalization;
using stage;

namespace Bridgehead.Game.DevTools.Editors;

/// <summary>
/// The interface of both editors: the stage and budget fields, the nation, the card pages, the totals and the note line.
/// It hands clicks on the field to its manager, and reads and writes the files. The two editors state their differences.
/// </summary>
public abstract class EditorScreen : Component
{
    public const int COUNT_PER_PAGE = 7;

    protected readonly List<UID> _uidList = [];

    private EditorLayout? _layout;

    protected EditorScreen(EditorManager manager)
    {
        Manager = manager;
        manager.Attach(this);
    }

    public int MIN_X => -Manager.Half.X;

    public int MAX_X => Manager.Half.X;

    public int MIN_Z => -Manager.Half.Z;

    public int MAX_Z => Manager.Half.Z;

    public EditorManager Manager { get; }

    /// <summary>The card chosen for placing; <see cref="UID.None"/> at first.</summary>
    public UID Selected { get; private set; }

    public int _currentPage { get; private set; }

    public int _maxPage { get; private set; }

    public IReadOnlyList<UID> Cards => _uidList;

    /// <summary>What the note line says.</summary>
    public string Note => Layout.Note.Text;

    /// <summary>The title key of the editor, and the caption and hint keys of its name field.</summary>
    public abstract (string Title, string NameCaption, string NameHint) Captions { get; }

    /// <summary>Whether it offers to place every piece a second time, mirrored through the centre.</summary>
    public virtual bool Mirrors => false;

    internal EditorLayout Layout => _layout ?? throw new InvalidOperationException("The screen has no layout yet.");

    /// <summary>The whole interface; the screen's component sits on its root.</summary>
    public SceneObject Build()
    {
        _layout = new EditorLayout(this);
        return _layout.Root.With(this);
    }

    /// <summary>The cards of a nation, by the prefix of its unit names.</summary>
    public abstract void MakeCardList(string nationPrefix);

    /// <summary>A click on the field, in world units.</summary>
    public virtual void AddUnit(Vector3 point)
    {
        if (Selected != UID.None && Accepts(point))
        {
            Manager.AddUnit(Selected, point);
        }
    }

    /// <summary>A right drag on the field: only with the spawn card chosen, and inside the field.</summary>
    public void AddSpawnPoint(Vector3 cornerA, Vector3 cornerB)
    {
        if (Selected == UID.SpawnPoint && Accepts(cornerA) && Accepts(cornerB))
        {
            Manager.AddSpawnPoint(cornerA, cornerB);
        }
    }

    public bool Accepts(Vector3 point) => point.X >= MIN_X && point.X <= MAX_X && point.Z >= MIN_Z && point.Z <= MAX_Z;

    public void Select(int no)
    {
        if (no + (_currentPage * COUNT_PER_PAGE) is var index && index < _uidList.Count)
        {
            Selected = _uidList[index];
        }
    }

    public void NextPage() => ShowPage(_currentPage + 1 < _maxPage ? _currentPage + 1 : 0);

    public void PrevPage() => ShowPage(_currentPage > 0 ? _currentPage - 1 : Math.Max(0, _maxPage - 1));

    public void ShowCurrentPage()
    {
        var places = Layout.Places;
        for (var place = 0; place < places.Count; place++)
        {
            var index = (_currentPage * COUNT_PER_PAGE) + place;
            places[place].SetActive(index < _uidList.Count);
            if (index < _uidList.Count)
            {
                places[place].Set(_uidList[index]);
            }
        }

        Layout.Page.Text = $"{_currentPage + 1} / {Math.Max(1, _maxPage)}";
    }

    public void Dropdown_IndexChanged(int index)
    {
        MakeCardList(VIEW_CONSTANT.NATION_PREFIXES[index]);
        ShowCurrentPage();
        Manager.ClearAll();
    }

    public void ClearAll() => Manager.ClearAll();

    public void DebugRightString(string msg) => Layout.Note.Text = msg;

    /// <summary>The map number field as a number: 0 when empty, null when it holds no number.</summary>
    public int? GetMapNo() => Layout.MapNo.Text.Length == 0 ? 0 : Number(Layout.MapNo.Text);

    public void ShowTotals(int coin, int supply)
    {
        Layout.SalaryCap.Text = Util.Thousands(coin);
        Layout.SupplyCap.Text = Util.Thousands(supply);
    }

    /// <summary>Writes the field to its file. A name that is no name, or a field that is no number, writes nothing and says why.</summary>
    public void Save()
    {
        var name = Layout.Stage.Text;
        if (!CheckName(name))
        {
            return;
        }

        if (ReadStage(name) is not { } stage)
        {
            return;
        }

        try
        {
            StageFile.Write(Manager.Folder, name, stage);
            Log.Info($">>>>> Save complete:{name}");
            DebugRightString(Format("editor_saved", $"{Manager.Folder}/{name}"));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($">>>>> Save failed:{name} {failure.Message}");
            DebugRightString(Format("editor_save_failed", $"{Manager.Folder}/{name}"));
        }
    }

    /// <summary>Clears the pieces and puts the file's content on the field, beside the rectangles that are drawn.</summary>
    public void Load()
    {
        var name = Layout.Stage.Text;
        if (name.Length > 0 && !CheckName(name))
        {
            return;
        }

        Manager.ClearAll();
        if (name.Length == 0)
        {
            return;
        }

        StageData? stage;
        try
        {
            stage = StageFile.Read(Manager.Folder, name);
        }
        catch (InvalidDataException damage)
        {
            Log.Error($">>>>> {damage.Message}");
            DebugRightString(Format("editor_unreadable", $"{Manager.Folder}/{name}"));
            return;
        }

        if (stage is null)
        {
            DebugRightString(Format("editor_missing", $"{Manager.Folder}/{name}"));
            return;
        }

        ShowNation((NATION)stage.nation);
        Layout.Salary.Text = Decimal(stage.salary);
        Manager.Place(stage);
        Layout.MapNo.Text = Decimal(stage.mapNo);
        Layout.Supply.Text = Decimal(stage.supply);
        Log.Info($">>>>> Load complete:{name}");
        DebugRightString(Format("editor_loaded", $"{Manager.Folder}/{name}"));
    }

    /// <summary>Reads the fields into a stage, or says on the note line which one is no number.</summary>
    protected abstract StageData? ReadStage(string name);

    /// <summary>Fills the card list: the ids in ascending order, the spawn card last, from the first page.</summary>
    protected void SetCards(IEnumerable<UID> uids)
    {
        _uidList.Clear();
        _uidList.AddRange(uids.Distinct().Order());
        _uidList.Add(UID.SpawnPoint);
        _currentPage = 0;
        _maxPage = (_uidList.Count + COUNT_PER_PAGE - 1) / COUNT_PER_PAGE;
    }

    /// <summary>The nation that the dropdown's label names, or none.</summary>
    protected NATION Nation => Enum.GetValues<NATION>().FirstOrDefault(nation => nation.ToString() == Layout.NationLabel.Text);

    /// <summary>A field's decimal number, or null after saying on the note line that it holds none.</summary>
    protected int? RequireNumber(string captionKey, string text)
    {
        if (Number(text) is { } number)
        {
            return number;
        }

        DebugRightString(Format("editor_not_number", Lang.Get(captionKey)));
        return null;
    }

    protected override void OnStart()
    {
        MakeCardList(VIEW_CONSTANT.NATION_PREFIXES[0]);
        ShowCurrentPage();
        ShowTotals(0, 0);
    }

    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static string Format(string key, string value) => string.Format(CultureInfo.InvariantCulture, Lang.Get(key), value);

    private bool CheckName(string name)
    {
        if (StageFile.IsSafeName(name))
        {
            return true;
        }

        DebugRightString(Lang.Get("editor_bad_name"));
        return false;
    }

    private void ShowPage(int page)
    {
        _currentPage = page;
        ShowCurrentPage();
    }

    /// <summary>Chooses the option of the nation's name, which changes the cards if it is another, and shows the name.</summary>
    private void ShowNation(NATION nation)
    {
        var options = Layout.Nation.Options;
        var index = options.ToList().IndexOf(nation.ToString());
        if (index >= 0 && index != Layout.Nation.Value)
        {
            Layout.Nation.Value = index;
            Dropdown_IndexChanged(index);
        }

        Layout.NationLabel.Text = nation.ToString();
    }
}
