using Engine.Core;
using Engine.UI;
using UIImage = Engine.UI.Image;

namespace Courtyard.Player;

/// <summary>
/// The player's fight moves: the master's cards and the inventory's, the learned list, the three
/// fight slots, buying a move at the master and learning it. One file per area: buying, slots,
/// the first-move hint.
/// </summary>
public sealed partial class MoveManager : Behaviour
{
    public const int SlotCount = 3;

    /// <summary>The master shop's cards.</summary>
    public OgretiScript[] Moves = [];

    /// <summary>The move inventory's cards.</summary>
    public OgretiScript[] InBrains = [];

    public static MoveManager? Instance
    {
        get => Singleton<MoveManager>.Get();
        private set => Singleton<MoveManager>.Set(value);
    }

    /// <summary>The learned moves, in the order they were found or learned; never two of one name.</summary>
    public List<OgretiScript> currentOgretis = new();

    /// <summary>The moves in fight slots 0, 1 and 2; null for an empty slot.</summary>
    public OgretiScript?[] SelectedMoves = new OgretiScript?[SlotCount];

    /// <summary>Slot icons on the move inventory.</summary>
    public UIImage?[] SelectedMove_Images = new UIImage?[SlotCount];

    /// <summary>Slot icons on the fight panel.</summary>
    public UIImage?[] SelectedMove_ImagesFightPanel = new UIImage?[SlotCount];

    /// <summary>The hint asking the player to put his new move into a slot.</summary>
    public Widget? FirstMoveWarn;

    /// <summary>The card last selected, to buy or to put into a slot.</summary>
    public OgretiScript? currentSelectedOgreti;

    /// <summary>Tutorial pointer of the move inventory.</summary>
    public Widget? TutorialCursor;

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(Buy), Buy);
        Handlers.Add(nameof(BuyCertainly), BuyCertainly);
        Handlers.Add(nameof(AddToMoveSlot), (Action<int>)AddToMoveSlot);
        Handlers.Add(nameof(RefreshMoves), RefreshMoves);
    }

    protected override void Start() => RefreshMoves();

    protected override void OnDestroy() => Singleton<MoveManager>.Clear(this);

    /// <summary>
    /// Reads the learned moves and the slots again: at the first frame, whenever the fists are
    /// raised and whenever the move inventory opens.
    /// </summary>
    public void RefreshMoves()
    {
        foreach (var card in InBrains) card.Activate();
        currentSelectedOgreti = null;
        LoadMoveSlots();
        LoadMoveSlotsInFightInfo();
    }

    /// <summary>The learned move of this name, if any.</summary>
    public OgretiScript? Learned(string moveName) => currentOgretis.Find(m => m.Name == moveName);

    internal void AddLearned(OgretiScript move)
    {
        if (Learned(move.Name) == null) currentOgretis.Add(move);
    }

    /// <summary>The first inventory card of this name, if any.</summary>
    OgretiScript? InBrainCard(string moveName) => Array.Find(InBrains, c => c.Name == moveName);
}
