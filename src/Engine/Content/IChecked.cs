namespace QHelper.Engine;

/// <summary>Designer data with rules beyond the types of its fields. It is checked once it has been read.</summary>
public interface IChecked
{
    void Check(ContentCheck check);
}
