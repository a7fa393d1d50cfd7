using QHelper.Core;
using QHelper.Services;

namespace QHelper.Gameplay;

/// <summary>A reel: a column of faces that runs down behind a window and comes to rest on a given item.</summary>
public sealed class SlotReelScroller(VerticalLayout layoutGroup, Template<StoreItem> storeItem) : Component
{
    // None of these three shapes a spin: that takes the time it is given, past a window of one face.
    public int visibleCount = 3;
    public float scrollSpeed = 200;
    public float slowdownDuration = 1;

    private readonly VerticalLayout _layoutGroup = layoutGroup;
    private readonly Template<StoreItem> _storeItem = storeItem;
    private StoreItemData? _startItem;
    private CancellationTokenSource? _spin;
    private BadgeRepository _badgeRepository = null!;
    private HapticManager _hapticManager = null!;

    public bool IsScrolling { get; private set; }

    private Widget ContentArea => _layoutGroup.Widget;

    public void Construct(BadgeRepository badgeRepository, HapticManager hapticManager)
    {
        _badgeRepository = badgeRepository;
        _hapticManager = hapticManager;
    }

    /// <summary>Spins the reel, and cancels a spin that is still running.</summary>
    public async Task StartScroll(
        List<StoreItemData> dummyItems, StoreItemData finalItem, float duration, bool isBought, StoreSlot slot)
    {
        var token = Async.RefreshToken(ref _spin);
        Tween.KillAll(ContentArea);
        IsScrolling = true;

        // Switched off as well, or they would keep their places in this frame's layout.
        foreach (var old in ContentArea.Children)
            old.Inactive().Destroy();

        var cells = CreateItems(dummyItems, finalItem, isBought);
        var startOffset = (cells[0].GetHeight() + _layoutGroup.Spacing) * dummyItems.Count;
        MoveTo(startOffset);
        await Wait.NextFrame(token);

        if (isBought)
            slot.SetHiddenState(false);
        await ContentArea.TweenAnchoredY(0, duration).Eased(Ease.OutSine);

        cells[^1].SetData(finalItem, _badgeRepository);
        MoveTo(startOffset);
        IsScrolling = false;
        _startItem = finalItem;
        _hapticManager.Vibrate(HapticType.Light);
    }

    /// <summary>The new cells from the top: the item to land on, and then the faces that pass before it.</summary>
    public List<StoreItem> CreateItems(List<StoreItemData> dummyItems, StoreItemData lastFinalItem, bool isBought)
    {
        List<StoreItemData> faces = [lastFinalItem, .. dummyItems];
        if (_startItem is not null && !isBought && dummyItems.Count > 0)
            faces[1] = _startItem;

        return faces.ConvertAll(face =>
        {
            var cell = _storeItem.Spawn(ContentArea);
            cell.SetData(face, _badgeRepository);
            return cell;
        });
    }

    protected override void Destroyed() => Async.DestroyToken(ref _spin);

    private void MoveTo(float y) => ContentArea.AnchoredPosition = ContentArea.AnchoredPosition with { Y = y };
}
