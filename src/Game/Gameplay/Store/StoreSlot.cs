/*
 * Shows one store item as an icon with a price tag, and reports presses on its button. SetData
 * stores the item, writes the price through SetPriceTag and SetTagImages, and then reveals the
 * slot; the icon's sprite is set apart from that, by SetVisual. The tag's look depends on Price
 * and the player's money, so it is worked out again at each currency signal. Construct must run
 * before a price is set, because IsAffordable asks the currency manager.
 */
using QHelper.Services;
using QHelper.Storage;
using QHelper.UI;

namespace QHelper.Gameplay;

/// <summary>One place of the store: a reel, its price tag, and the press that picks the item up.</summary>
public sealed class StoreSlot(
    Image tagImage,
    Image itemImage,
    Label priceText,
    Sprite tagAffordable,
    Sprite tagUnAffordable,
    Color unaffordableColor,
    BaseButton button,
    SlotReelScroller scroller) : Component
{
    /// <summary>The item was bought since the slot last received one.</summary>
    public bool isBought;

    /// <summary>The item on offer, from the first roll on.</summary>
    public StoreItemData? data;

    /// <summary>A face that a layout may put on the slot besides its reel.</summary>
    public StoreItem? storeItem;

    private const float TagDuration = 0.35f;

    private readonly Image _tagImage = tagImage;
    private readonly Image _itemImage = itemImage;
    private readonly Label _priceText = priceText;
    private readonly Sprite _tagAffordable = tagAffordable;
    private readonly Sprite _tagUnAffordable = tagUnAffordable;
    private readonly Color _unaffordableColor = unaffordableColor;
    private readonly BaseButton _button = button;
    private Tween? _iconTween;
    private Tween? _tagTween;
    private CurrencyManager _currencyManager = null!;

    public event Action<StoreSlot>? OnClicked;

    public int Price { get; private set; }

    public bool IsLocked { get; private set; }

    public bool IsAffordable => _currencyManager.HasLevelEarn(CurrencyType.Money, Price);

    public SceneObject PriceTag => _tagImage.Owner;

    public SlotReelScroller Scroller { get; } = scroller;

    public void Construct(CurrencyManager currencyManager, SignalBus signalBus)
    {
        _currencyManager = currencyManager;
        signalBus.Subscribe<CurrencyChangedSignal>(OnCurrencyChanged).Until(Lifetime);
    }

    public void SetData(StoreItemData data)
    {
        this.data = data;
        SetPriceTag(data.price);
        SetHiddenState(false);
    }

    public void SetPriceTag(int price)
    {
        _priceText.Text = $"{price}";
        SetTagImages(price);
        PriceTag.IsActive = true;
        GrowTag();
    }

    public void SetTagImages(int price)
    {
        // Price is stored before the sprite and colour are chosen, since IsAffordable reads it;
        // the other way round the tag would be judged by the previous price.
        Price = price;
        _tagImage.Sprite = IsAffordable ? _tagAffordable : _tagUnAffordable;
        _priceText.Color = IsAffordable ? Color.White : _unaffordableColor;
    }

    public void SetHiddenState(bool val)
    {
        _itemImage.Owner.IsActive = Scroller.Owner.IsActive = _button.Interactable = PriceTag.IsActive = !val;
        // A reveal still running would go on scaling the icon after a quick hide, so it is stopped
        // before either branch.
        _iconTween?.Kill();
        if (val)
            _itemImage.Owner.LocalScale = Vector3.Zero;
        else
            _iconTween = _itemImage.Owner.TweenScale(1, 0.25f).Eased(Ease.OutBack);
    }

    public void SetIsLocked(bool val) => IsLocked = val;

    public void SetVisual(StoreItemData data) => _itemImage.Sprite = data.storeSprite;

    public void ClearItem()
    {
        storeItem?.Owner.Destroy();
        storeItem = null;
    }

    public void EmptyItem()
    {
        ClearItem();
        // The tag stays active until it has shrunk, as it would otherwise vanish at once; data and
        // isBought are left as they were.
        ScaleTag(0, Ease.InOutBack).OnComplete(() => PriceTag.IsActive = false);
    }

    public void MoneyNotAffordable()
    {
        // A punch returns to the size that it began with, which must not be one from the middle of another.
        _tagTween?.Complete();
        _tagTween = PriceTag.TweenPunchScale(new Vector3(0.2f), 0.3f, vibrato: 6, elasticity: 0.7f);
    }

    /// <summary>
    /// Without a storeItem the whole chain is skipped, so the tag is not activated either.
    /// </summary>
    public void ActivateForTutorial() =>
        storeItem?.Owner.TweenScale(1.4f, 0.3f).Eased(Ease.OutBack).OnComplete(() => PriceTag.IsActive = true);

    public void DisableForTutorial()
    {
        storeItem?.Owner.LocalScale = Vector3.Zero;
        PriceTag.IsActive = false;
    }

    protected override void Created() => _button.onDown += OnDown;

    protected override void Enabled()
    {
        PriceTag.LocalScale = Vector3.Zero;
        GrowTag();
    }

    protected override void Destroyed() => _button.onDown -= OnDown;

    private void GrowTag() => ScaleTag(1, Ease.OutBounce);

    private Tween ScaleTag(float scale, Ease ease)
    {
        // Only one tween may drive the tag's scale, so a new one replaces the last, for example
        // when a price arrives while EmptyItem is still shrinking the tag.
        _tagTween?.Kill();
        return _tagTween = PriceTag.TweenScale(scale, TagDuration).Eased(ease);
    }

    private void OnCurrencyChanged() => SetTagImages(Price);

    private void OnDown()
    {
        // Affordability is not tested here, so a press on an item that is too dear is reported as
        // well.
        if (_button.IsInteractable && !IsLocked)
            OnClicked?.Invoke(this);
    }
}
