/*
 * Keeps two things in step, index for index: GameData.CombatDeck, the working list of unit ids,
 * and the row of CombatDeckButtons that shows it. Choosing a flag leads through
 * Dropdown_IndexChanged to InitializeDeck, which loads and repairs the nation's deck and rebuilds
 * the row. AddDeck and RemoveDeck then change single places and store the list under the current
 * nation. After a change the masks over the start buttons are shown while a place is empty.
 */
namespace Bridgehead.Game.Menus.CombatDeck;

/// <summary>The deck of eight: one stored for each nation, shown in a row, and kept after every change.</summary>
public sealed class CombatDeckManager : SceneSingleton<CombatDeckManager>
{
    public const int MAX_DECK = VIEW_CONSTANT.COMBAT_DECK_LENGTH;

    /// <summary>
    /// Eight units for each nation. They are stored for all three when no nation has been chosen
    /// yet, and for one nation when its deck is missing or unreadable.
    /// </summary>
    private static readonly Dictionary<NATION, UID[]> DefaultDecks = new()
    {
        [NATION.USA] = [UID.U_Rifle, UID.U_SMG, UID.U_MG, UID.U_Sniper, UID.U_GreyHound, UID.U_Wolverine, UID.U_Sherman, UID.U_Priest],
        [NATION.GER] = [UID.G_Rifle, UID.G_SMG, UID.G_MG, UID.G_Sniper, UID.G_Puma, UID.G_StugIII, UID.G_PanzerIV, UID.G_Wespe],
        [NATION.SOV] = [UID.S_Rifle, UID.S_SMG, UID.S_MG, UID.S_Sniper, UID.S_Ba64, UID.S_Bt7, UID.S_T34, UID.S_Su76],
    };

    private readonly List<CombatDeckButton> _deckButtons = [];
    private readonly SceneObject DeckParent;
    private readonly SceneObject[] _masks;
    private readonly FlagControl _flags;

    private CombatDeckManager(SceneObject deckParent, FlagControl flags, SceneObject[] masks)
    {
        DeckParent = deckParent;
        _flags = flags;
        _masks = masks;
    }

    /// <summary>Set once an advertisement has lent an elite unit on this visit.</summary>
    public bool AdMovie { get; private set; }

    public NATION Nation => (NATION)GameData.GetCombatNation();

    public IReadOnlyList<CombatDeckButton> DeckButtons => _deckButtons;

    /// <summary>The nation selector and the deck row; the manager goes on <paramref name="host"/>. The masks lie over the start buttons.</summary>
    public static (SceneObject Flags, SceneObject Deck) Build(SceneObject host, params SceneObject[] masks)
    {
        // The flag callback reads this variable when it runs, so it must not be raised before the
        // manager is assigned below.
        CombatDeckManager? manager = null;
        var flags = FlagControl.Build(index => manager!.Dropdown_IndexChanged(index), out var control);
        var deck = Ui.Row(Theme.Tight).Named("DeckParent");
        manager = new CombatDeckManager(deck, control, masks);
        host.Add(manager);
        return (flags, deck);
    }

    public void SetAdMovie() => AdMovie = true;

    /// <summary>
    /// A short list counts as having empty places too: seven units and no UID.None still give true,
    /// because 7 is less than 8.
    /// </summary>
    public bool HasEmpty() => GameData.CombatDeck.Take(MAX_DECK).Contains(UID.None) || GameData.CombatDeck.Count < MAX_DECK;

    public void Dropdown_IndexChanged(int index)
    {
        // The selector counts from 0 and the stored nation from 1, so index 2 means nation 3.
        // OnStart subtracts the same 1.
        var nation = (NATION)(index + 1);
        InitializeDeck(nation);
        CombatSlotManager.Required.SetNation(nation);
        ShowMasks(HasEmpty());
    }

    /// <summary>Shows the nation's stored deck. An elite unit that is neither owned nor lent leaves its place empty.</summary>
    public void InitializeDeck(NATION nation)
    {
        // LoadDeck comes first because it leaves exactly MAX_DECK entries, which the loop below
        // indexes without a check.
        LoadDeck(nation);
        DeckParent.DestroyChildren();
        _deckButtons.Clear();
        GameData.SetCombatNation((int)nation);
        for (var i = 0; i < MAX_DECK; i++)
        {
            var uid = GameData.CombatDeck[i];
            // The place is emptied in the list before its button is filled, so the card and the
            // list agree.
            if (Stat.Find(uid) is { _tier: TIER.E } && !GameData.CheckUnitPurchased(uid) && !RandomEpic.Check(uid))
            {
                GameData.CombatDeck[i] = UID.None;
            }

            var entry = DeckParent.AddChild(CombatDeckButton.Build(i)).Get<CombatDeckButton>();
            entry.Set(GameData.CombatDeck[i]);
            _deckButtons.Add(entry);
        }
    }

    public void AddDeck(UID uid)
    {
        // The unit goes to the first empty place: with places 2 and 5 empty it takes 2. In a full
        // deck the index is -1 and no place changes.
        var index = GameData.CombatDeck.IndexOf(UID.None);
        if (index >= 0)
        {
            GameData.CombatDeck[index] = uid;
            _deckButtons[index].Set(uid);
        }

        GameData.SetCombatDeckByNation(Nation);
        ShowMasks(HasEmpty());
    }

    public void RemoveDeck(UID uid)
    {
        // This overload clears the button itself, since the one by index changes only the list,
        // the masks and the stored deck. A unit that is not in the deck is ignored.
        var index = GameData.CombatDeck.IndexOf(uid);
        if (index >= 0)
        {
            _deckButtons[index].Set(UID.None);
            RemoveDeck(index);
        }
    }

    public void RemoveDeck(int index)
    {
        GameData.CombatDeck[index] = UID.None;
        // No HasEmpty check is needed, as a place has just been emptied.
        ShowMasks(true);
        GameData.SetCombatDeckByNation(Nation);
    }

    /// <summary>The player's deck as a battle takes it.</summary>
    public List<UnitInfo> DeckAsUnits() => [.. GameData.CombatDeck.Take(MAX_DECK).Select(uid => new UnitInfo(uid, new d2.Vector(), 1, SIDE.NONE))];

    protected override void OnStart()
    {
        // Nation 0 means that none has been chosen yet. Each StoreDeck call overwrites the working
        // list, which InitializeDeck later loads again for the nation shown.
        if (GameData.GetCombatNation() == 0)
        {
            foreach (var (nation, deck) in DefaultDecks)
            {
                StoreDeck(nation, deck);
            }

            GameData.SetCombatNation((int)NATION.USA);
        }

        // The stored number is forced into 1 to 3 before it becomes an index: 5 becomes 3 and
        // selects index 2.
        _flags.Init(Math.Clamp(GameData.GetCombatNation(), 1, 3) - 1);
    }

    protected override void OnCreated()
    {
        Initializer.Awake();
        Initializer.Init();
        // The loan of an elite unit lasts for one visit, so the flag and RandomEpic are reset
        // together.
        AdMovie = false;
        RandomEpic.Clear();
    }

    private static void StoreDeck(NATION nation, IEnumerable<UID> deck)
    {
        // SetCombatDeckByNation is given only the nation, so the deck has to pass through the
        // shared working list, whose former contents are lost.
        GameData.CombatDeck.Clear();
        GameData.CombatDeck.AddRange(deck);
        GameData.SetCombatDeckByNation(nation);
    }

    /// <summary>A stored deck that cannot be read, or of the wrong length, is padded or replaced rather than trusted.</summary>
    private static void LoadDeck(NATION nation)
    {
        try
        {
            if (GameData.HasCombatDeck(nation))
            {
                GameData.GetCombatDeckByNation(nation);
            }
            else
            {
                StoreDeck(nation, DefaultDecks[nation]);
            }
        }
        catch (FormatException failure)
        {
            Log.Warning($"The stored {nation} deck is damaged, so the default takes its place: {failure.Message}");
            StoreDeck(nation, DefaultDecks[nation]);
        }

        var deck = GameData.CombatDeck;
        // Units that fail Check or belong to another nation become empty places, in default decks
        // as well. The length is then made exact: six entries gain two empty places, and ten lose
        // the last two.
        for (var i = 0; i < deck.Count; i++)
        {
            if (!deck[i].Check() || game.Util.GetNation(deck[i]) != nation)
            {
                deck[i] = UID.None;
            }
        }

        while (deck.Count < MAX_DECK)
        {
            deck.Add(UID.None);
        }

        if (deck.Count > MAX_DECK)
        {
            deck.RemoveRange(MAX_DECK, deck.Count - MAX_DECK);
        }
    }

    private void ShowMasks(bool shown) => Array.ForEach(_masks, mask => mask.SetActive(shown));
}
