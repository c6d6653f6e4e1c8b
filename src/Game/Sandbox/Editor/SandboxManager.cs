/*
 * Keeps the defence under construction in two stores that must agree: the placed pieces and the
 * tile map of the ground they take. Create prepares the game data and the field before the
 * instance exists; OnStart then draws the grid and, for a saved battle, runs Load, which fetches
 * the record first and the pieces second. Taps arrive in AddUnit, which changes both stores and
 * pushes the new cost to SandboxUI. A save starts in SaveBattle, and SaveBattleCallback points the
 * session at the saved battle.
 */
using Bridgehead.Game.Battle.Field;
using Bridgehead.Game.Sandbox.Common;
using Bridgehead.Game.Services.Web;
using Bridgehead.Game.SetUp;

namespace Bridgehead.Game.Sandbox.Editor;

/// <summary>
/// The battle editor's manager: keeps the defence being built on the upper half, with obstacles anywhere, the tiles that
/// forbid overlaps, loads a saved battle for editing, runs the map check and saves the battle to the backend.
/// </summary>
public sealed class SandboxManager : SceneSingleton<SandboxManager>
{
    public const int SaveVersion = Placement.Version;
    public const string FirstBattleAchievement = "achv.1st.map";

    private PlacedPieces _up = null!;
    /// <summary>
    /// Filled by the second request in Load; while it is null, Load places nothing.
    /// </summary>
    private List<UnitInfo>? _myUnits;

    public List<UnitInfoObj> _upUnitInfoObj => _up.List;

    private static string Me => SandboxCommon.GetSandboxUID();

    public static SandboxManager Create(SceneObject barParent, MapLoader maps)
    {
        Initializer.Awake();
        Initializer.Init();
        MatchInfo.ClearAnalyticsData();
        RandomEpic.Clear();
        // Starts from the map number kept locally for this battle's id, so there is a map to show
        // before the record arrives; Load sets the number again from the record.
        maps.Init(SandboxFormat.MapOf(SandboxCommon.GetMapNoCache(SandboxCommon.GetId())));
        SandboxTiles.CreateField();
        return new SandboxManager { _up = new PlacedPieces(barParent, oppositeProps: false, colorInverse: true) };
    }

    /// <summary>
    /// No pieces are kept for the lower side, so DOWN gives 0; the other count includes obstacles
    /// wherever they stand.
    /// </summary>
    public int GetUnitCount(SIDE side) => side == SIDE.DOWN ? 0 : _up.Count;

    /// <summary>A tap: removes the piece under it, or places the chosen card on free tiles; below the middle only obstacles.</summary>
    public void AddUnit(Vector3 pos)
    {
        var uid = SandboxUI.Instance?.Selected ?? UID.None;
        // Z above 0 is the upper half: with a soldier chosen, a tap at Z = -3 is ignored, while an
        // obstacle goes on. The same test guards removal, so a piece is removed only while some
        // card is chosen, and one below the middle only while that card is an obstacle.
        if (uid == UID.None || !FieldPoint.IsOnField(pos) || (pos.Z <= 0 && !uid.CheckObstacle()))
        {
            return;
        }

        if (_up.PieceAt(pos) is { } piece)
        {
            // Frees the tiles by the piece's own kind and position, not by the chosen card and the
            // tap, because the area must match the one that was occupied.
            SandboxTiles.UnoccupyTile(piece.uid, piece.pos);
            _up.Remove(piece);
        }
        else if (SandboxTiles.CheckTileEmpty(uid, Util.ToD2Vector(pos)))
        {
            CreateUnit(uid, pos);
        }
        else
        {
            // Kinds that take no tiles end here too, since CheckTileEmpty is false for them.
            // Nothing was placed, so the costs need no refresh.
            PopupManager.Instance?.InstantAlertMessage(Lang.Get("invalid_unit_position_duplicated"));
            return;
        }

        UpdateMoney();
    }

    /// <summary>Draws the grid over the whole field while an obstacle is chosen, else over the upper half.</summary>
    public void UpdateGrid(UID uid)
    {
        bool obstacle = uid.CheckObstacle();
        // Compares with the choice before this one, so the grid is redrawn only when the choice
        // crosses between obstacles and the rest; going from a soldier to a vehicle draws nothing.
        bool wasObstacle = SandboxUI.Instance?.PrevSelected.CheckObstacle() == true;
        if (obstacle && !wasObstacle)
        {
            Util.DrawUpEntireGrid(1, 1);
        }
        else if (!obstacle && wasObstacle)
        {
            Util.DrawUpGrid(1, 1);
        }
    }

    public void ClearAll() => ClearUp();

    /// <summary>
    /// The lower half has no pieces to remove, so only the shown costs are refreshed.
    /// </summary>
    public void ClearDown() => UpdateMoney();

    public void ClearUp()
    {
        _up.Clear();
        // The tiles must be emptied together with the pieces, or ground that looks free would
        // refuse the next piece.
        d2.TileMap.Clear();
        UpdateMoney();
    }

    /// <summary>
    /// The map check, and the rest of what the backend will hold the battle to: true when the free ground hangs together,
    /// every piece stands where it may, and the battle may be saved.
    /// </summary>
    public bool PreSaveBattleCheck() => SandboxTiles.PassesSaveCheck(_up.List, SandboxUI.Instance?.GetNation() ?? NATION.NONE);

    /// <summary>Saves into the slot the confirmation chose; <paramref name="name"/> and <paramref name="title"/> come escaped.</summary>
    public void SaveBattle(int id, int hash, string name, string title, NATION nation, int gameMode, int difficulty)
    {
        var body = Util.ToBytes(_up.List, gameMode);
        int mapType = MatchInfo._mapNo;
        LoadingWindow.Instance?.Set(Lang.Get("Loading"));
        // NewBattle in either value means there is no record to replace, so the battle is
        // inserted; only a real id with a real hash updates one. Both requests end in
        // SaveBattleCallback.
        Run(hash == SandboxCommon.NewBattle || id == SandboxCommon.NewBattle
            ? SandboxNet.InsertArena(Me, name, title, (int)nation, gameMode, mapType, difficulty, body, SaveVersion, SaveBattleCallback)
            : SandboxNet.UpdateArena(Me, id, hash, name, title, (int)nation, gameMode, mapType, difficulty, body, SaveVersion, SaveBattleCallback));
    }

    public void SaveBattleCallback(string err, ArenaInfo? res)
    {
        LoadingWindow.Instance?.Close();
        if (err != SandboxNet.Success)
        {
            Log.Error(">>>>> InsertMeCallback error:" + err);
            PopupManager.Instance?.MessageAlertPopup(Lang.Get("sandbox_battle_save_fail"));
            return;
        }

        // The record is relied on only after the error check above. From here the session holds
        // the saved battle's id and hash in place of the ones it was opened with.
        SandboxCommon.SetId(res!.id);
        SandboxCommon.SetHash(res.hash);
        // The naming popup dismisses itself once the save has started, so the front one is
        // normally the slot list. It is closed before the success message opens, which would
        // otherwise be in front and be closed instead.
        PopupManager.Instance?.CloseFrontPopup();
        Log.Info($">>>>> SaveBattleCallback success:{res.id}/{res.hash}");
        PopupManager.Instance?.MessageAlertPopup(Lang.Get("sandbox_battle_save_success"));
        // Asked for only while the player does not have the achievement yet. The request runs on
        // its own, and the steps below do not wait for its answer.
        if (!GameData.CheckAlreadyGetAchievement(FirstBattleAchievement))
        {
            Run(SandboxNet.AchievementItem(Me, FirstBattleAchievement, SandboxCommon.sessionToken, AchievementItemCallback));
        }

        // Stores the map number under the battle's id, where Create looks it up the next time this
        // battle is opened.
        SandboxCommon.SetMapNoCache(res.id, MatchInfo._mapNo);
        Preferences.Save();
        SandboxData.Instance.RefreshBattleData();
    }

    public void AchievementItemCallback(string err, UserInfo? userInfo)
    {
        Log.Info(">>>>> AchievementItemCallback");
        // A failed award is only logged, because the battle itself has been saved by now.
        if (err != SandboxNet.Success)
        {
            Log.Info(">>>>> AchievementItemCallback error:" + err);
            return;
        }

        GameData.SyncProperty(userInfo!);
        PopupManager.Instance?.MessageAlertPopup(Lang.Get("first_battle_creation_bonus_result"));
    }

    protected override void OnStart()
    {
        Util.DrawUpGrid(1, 1);
        UpdateMoney();
        int id = SandboxCommon.GetId();
        int hash = SandboxCommon.GetHash();
        Log.Info($"id >>> {id}    hash >>> {hash}");
        // Both values are needed to fetch a battle; if either is NewBattle, the editor stays
        // empty.
        if (id != SandboxCommon.NewBattle && hash != SandboxCommon.NewBattle)
        {
            Run(Load(id, hash));
        }
    }

    /// <summary>Fetches the battle's record, then its pieces, and shows them; a failure is only logged and leaves the editor empty.</summary>
    private IEnumerator<Wait> Load(int id, int hash)
    {
        Log.Info(">>>>>>>>>>>>> Load Step 1");
        Arena? arena = null;
        // The callback fills the local variable before the wait ends; on an error it stays null,
        // and the request for the pieces is skipped.
        yield return Wait.For(SandboxNet.GetArena(Me, id, hash, (err, record) =>
        {
            Log.Info(">>>>>>>>>>>>> Load Step 2");
            if (err != SandboxNet.Success)
            {
                Log.Error(">>>>> GetArenaInfoCallback error:" + err);
                return;
            }

            arena = record;
            MatchInfo._sandboxMatch = arena;
            MatchInfo._mapNo = SandboxFormat.MapOf(arena!.mapType);
            SandboxCommon.SetMapNoCache(id, MatchInfo._mapNo);
            // Comes before any piece is placed, because a change of nation clears the field in
            // Dropdown_IndexChanged.
            SandboxUI.Instance?.SetNation(SandboxFormat.NationOf(arena.nation));
            SandboxUI.Instance?.OnDifficultButtonClicked(arena.difficulty);
        }));

        Log.Info(">>>>>>>>>>>>> Load Step 3");
        if (arena is not null)
        {
            yield return Wait.For(SandboxNet.GetData(Me, id, (err, data) =>
            {
                Log.Info(">>>>>>>>>>>>> Load Step 4");
                if (err != SandboxNet.Success)
                {
                    Log.Error(">>>>> GetArenaDataCallback error:" + err);
                    return;
                }

                _myUnits = SandboxDownload.ReadBattle(arena, data!);
                if (_myUnits is not null)
                {
                    // Called for the game mode it hands out; the pieces come from ReadBattle.
                    Util.FromBytes(data!, arena.version, out int gameMode);
                    SandboxUI.Instance?.SandboxGameMode = gameMode;
                    // The saved levels are handed over before the pieces are created below.
                    Stat.SyncOppositeLevel(_myUnits.Select(unit => (unit.uid, unit.level)));
                }
            }));
        }

        // Reached after a failure as well, in which case the current map is shown and the loop
        // finds no pieces.
        SandboxUI.Instance?.ShowMap(MatchInfo._mapNo);
        Util.DrawUpGrid(1, 1);
        foreach (var unit in _myUnits ?? [])
        {
            CreateUnit(unit.uid, Util.ToVector3(unit.pos));
        }

        SceneManager.Find<FieldFraming>()?.FocusOn(_up.Pieces.Select(piece => piece.obj.Transform.Position));
        UpdateMoney();
    }

    /// <summary>
    /// Takes the tiles at the position the piece reports after placing, not at the one passed in,
    /// so that AddUnit can later free exactly the same tiles.
    /// </summary>
    private void CreateUnit(UID uid, Vector3 pos)
    {
        var piece = _up.Place(uid, pos, SIDE.UP);
        SandboxTiles.OccupyTile(uid, piece.pos);
    }

    /// <summary>
    /// Must run after the pieces have changed: it sends their totals, and SandboxUI.UpdateMoney
    /// also asks for the piece count to enable its buttons.
    /// </summary>
    private void UpdateMoney()
    {
        SandboxUI.Instance?.UpdateMoney(SIDE.UP, _up.Coin);
        SandboxUI.Instance?.UpdateSupply(SIDE.UP, _up.Supply);
    }
}
