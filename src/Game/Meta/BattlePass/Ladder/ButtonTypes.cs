namespace QHelper.Meta;

/// <summary>Which reward of its row a button shows.</summary>
public enum ButtonTypes
{
    None = 0,
    Free = 1,
    Paid = 2,
}
