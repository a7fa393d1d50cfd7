namespace QHelper.Storage;

/// <summary>The kinds of currency. The numbers are stored.</summary>
public enum CurrencyType
{
    Undefined = 0,
    Money = 1,
    BattlePassKey = 2,
    SkipIts = 3,
}
