/*
 * Keeps a cell's item, its ground sprite and its two highlights in step. InputController drives
 * most of it: it hides the contents at pick-up, then places, merges, empties or shows them again
 * at the drop. The merge highlight follows signals instead: the slot lights itself when a drag
 * starts with data its item can merge with, and goes dark when the drag ends. Construct must run
 * before Place or TryMerge, which use the services.
 */
using QHelper.Services;

namespace QHelper.Gameplay;

/// <summary>One cell of the board. It holds at most one item, and merges that with an equal one.</summary>
public class Slot(
    SceneObject contents,
    SpriteRenderer slotRenderer,
    Sprite placedSprite,
    Sprite waterPlacedSprite,
    SceneObject highlightObject,
    SceneObject highlightMergeObject,
    Sprite emptySprite,
    ParticleEmitter? mergeParticle) : Component
{
    private readonly SceneObject _contents = contents;
    private readonly SpriteRenderer _slotRenderer = slotRenderer;
    private readonly Sprite _placedSprite = placedSprite;
    private readonly Sprite _waterPlacedSprite = waterPlacedSprite;
    private readonly SceneObject _highlightObject = highlightObject;
    private readonly SceneObject _highlightMergeObject = highlightMergeObject;
    private readonly Sprite _emptySprite = emptySprite;
    private readonly ParticleEmitter? _mergeParticle = mergeParticle;
    private bool _onHighlight;
    private InputController _inputController = null!;
    private HapticManager _hapticManager = null!;
    private AudioManager _audioManager = null!;
    private SignalBus _signalBus = null!;

    public event Action? OnPlaced;

    public Placeable? Placeable { get; private set; }

    /// <summary>An inactive cell gives nothing up, takes nothing and shows no highlight.</summary>
    public bool IsActive { get; private set; } = true;

    public void Construct(
        InputController inputController, HapticManager hapticManager, AudioManager audioManager, SignalBus signalBus)
    {
        _inputController = inputController;
        _hapticManager = hapticManager;
        _audioManager = audioManager;
        _signalBus = signalBus;
        signalBus.Subscribe<PlaceableActivatedSignal>(OnPlaceableActivated).Until(Lifetime);
        signalBus.Subscribe<PlaceableDroppedSignal>(UnhighlightMerge).Until(Lifetime);
    }

    public bool IsPlaceable() => Placeable is null;

    public void Place(Placeable placeable)
    {
        // A filled cell ignores the call, so a caller that wants to replace the item must call
        // Empty first.
        if (!IsPlaceable())
            return;

        placeable.Placed(this);
        Placeable = placeable;
        _contents.Add(placeable.Owner);
        placeable.Owner.LocalPosition = Vector3.Zero;
        ScaleEffect();
        // Only a plant gets the planted ground; an item of another type gets the water one.
        _slotRenderer.Sprite = placeable.Data.type == ItemTypes.Plant ? _placedSprite : _waterPlacedSprite;
        ItemPlaced();
    }

    /// <summary>Replaces the held item by its merge result. The caller removes the other item.</summary>
    public virtual bool TryMerge(StoreItemData data)
    {
        // An empty cell yields null here, which is not true, so it refuses as well.
        if (Placeable?.CanMerge(data) != true)
            return false;

        // Place would ignore the result while the old item is still held. A true CanMerge must
        // mean that mergedPlaceable is set, because the factory reads the prefab from it.
        Empty();
        Place(_inputController.CreatePlaceable(data.mergedPlaceable!));
        OnMerged();
        _signalBus.Fire<PlaceableMergedSignal>();
        return true;
    }

    public void Empty()
    {
        // Destroyed before EmptyForSwap drops the reference to it. On an empty cell this step does
        // nothing, and the rest just resets the look.
        Placeable?.Owner.Destroy();
        EmptyForSwap();
        OnEmptied();
        _slotRenderer.Sprite = _emptySprite;
    }

    /// <summary>Lets go of the held item without destroying it.</summary>
    public void EmptyForSwap()
    {
        Placeable = null;
        // A pick-up may have hidden the contents; left hidden, they would also hide the next item
        // placed here.
        SetContentStatus(true);
    }

    public void SetContentStatus(bool val) => _contents.IsActive = val;

    public void ShowContent()
    {
        SetContentStatus(true);
        ScaleEffect();
    }

    public void HideContent() => SetContentStatus(false);

    public void SetIsActivate(bool val) => IsActive = val;

    /// <summary>
    /// Turns the highlight on only for an active cell and never turns it off; that is left to
    /// UnHighlight.
    /// </summary>
    public void Highlight() => _highlightObject.IsActive |= IsActive;

    public void UnHighlight() => _highlightObject.IsActive = false;

    public void HighlightMerge()
    {
        if (!IsActive)
            return;

        _onHighlight = true;
        _highlightMergeObject.IsActive = true;
        Placeable?.OnHighlight();
    }

    public void UnhighlightMerge()
    {
        // The drop signal also reaches slots that never lit up; the flag spares their items an
        // OnUnhighlight without an earlier OnHighlight.
        if (!_onHighlight)
            return;

        _highlightMergeObject.IsActive = false;
        Placeable?.OnUnhighlight();
        _onHighlight = false;
    }

    protected virtual void OnEmptied()
    {
    }

    private void ScaleEffect()
    {
        // Pop only scales towards 1, so the item has to start at zero for the spring to show.
        Placeable?.Owner.LocalScale = Vector3.Zero;
        Placeable?.Pop();
    }

    private void ItemPlaced()
    {
        _hapticManager.Vibrate(HapticType.Medium);
        OnPlaced?.Invoke();
    }

    private void OnMerged()
    {
        _mergeParticle?.Play();
        _audioManager.PlaySound(AudioType.Merge);
    }

    private void OnPlaceableActivated(PlaceableActivatedSignal signal)
    {
        // The starting cell still holds the dragged item and could match itself, so it is left
        // out. In a drag from the store CachedSlot is null and no cell is left out.
        if (this != _inputController.CachedSlot && Placeable?.CanMerge(signal.placeable.Data) == true)
            HighlightMerge();
    }
}
