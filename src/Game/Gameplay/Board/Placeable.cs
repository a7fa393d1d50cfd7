namespace QHelper.Gameplay;

/// <summary>An item of the board.</summary>
public abstract class Placeable : Component
{
    private Tween? _scaleTween;

    public StoreItemData Data { get; private set; } = null!;

    /// <summary>The cell that the item stands on; none for the ghost and for an item not yet placed.</summary>
    public Slot? Slot { get; private set; }

    public void SetData(StoreItemData data)
    {
        Data = data;
        OnDataSet();
    }

    public void Placed(Slot slot)
    {
        Slot = slot;
        OnPlaced();
    }

    public virtual bool CanMerge(StoreItemData data) => Data.MergesWith(data);

    /// <summary>An item that can merge with this one was picked up.</summary>
    public virtual void OnHighlight()
    {
    }

    public virtual void OnUnhighlight()
    {
    }

    /// <summary>Springs to full size, in place of any pop that is still running.</summary>
    public void Pop()
    {
        _scaleTween?.Kill();
        _scaleTween = Owner.TweenScale(1, 0.25f).Eased(Ease.OutBack);
    }

    protected virtual void OnDataSet()
    {
    }

    protected virtual void OnPlaced()
    {
    }

    /// <summary>Makes the items of the board.</summary>
    public sealed class Factory : TemplateFactory<Placeable>
    {
        public Placeable Create(StoreItemData data)
        {
            var placeable = Create(data.prefab.Build);
            placeable.SetData(data);
            return placeable;
        }
    }
}
