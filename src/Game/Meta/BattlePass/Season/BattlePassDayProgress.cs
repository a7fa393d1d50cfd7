using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>The season's clock. When it is created it shows the time left, or starts the next season.</summary>
public sealed class BattlePassDayProgress(Label remainingText) : Component
{
    private static readonly TimeSpan TOTAL_DAYS = TimeSpan.FromDays(30);

    private readonly Label _remainingText = remainingText;
    private DateTime _startDate;
    private TimeSpan _remainingDate;
    private IStorage _storage = null!;
    private BattlePassManager _manager = null!;

    public Action? OnDayEnded { get; set; }

    public void Construct(IStorage storage, BattlePassManager manager) => (_storage, _manager) = (storage, manager);

    public void Init() => LoadData();

    public void LoadData()
    {
        LoadCurrentDate();
        if (_startDate == DateTime.MinValue)
            StartSeason();
        CheckRemaining();
    }

    protected override void Created() => LoadData();

    private void LoadCurrentDate() => _startDate = _storage.Data.battlePass.startDate;

    private void SaveCurrentDate()
    {
        _storage.Data.battlePass.startDate = _startDate;
        _storage.Save();
    }

    private void StartSeason()
    {
        _startDate = Time.LocalNow;
        SaveCurrentDate();
    }

    private void CheckRemaining()
    {
        _remainingDate = TOTAL_DAYS - (Time.LocalNow - _startDate);

        // A season that began within this tick of the clock is under way like any other, and reads "29d 23h".
        if (_remainingDate == TOTAL_DAYS)
            _remainingDate -= TimeSpan.FromTicks(1);

        if (_remainingDate < TimeSpan.FromHours(1))
        {
            // In this order, a crash between the two saves cannot leave the new season's last step claimed.
            _manager.ResetAll();
            StartSeason();
            LoadData();
            OnDayEnded?.Invoke();
        }

        UpdateUI();
    }

    private void UpdateUI() => _remainingText.Text = $"{_remainingDate.Days}d {_remainingDate.Hours}h";
}
