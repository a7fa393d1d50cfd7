/*
 * Builds a row for each step in the settings, then a progress bar sized from those rows, and from
 * then on only updates them. Init, LoadData and Created all lead to Create, and only the first
 * call builds. A refresh sets the row states, moves the bar, and then selects the current step and
 * scrolls to it. Clicks on the rows' rewards go to the manager as claims.
 */
using System.Collections;
using QHelper.Core;

namespace QHelper.Meta;

/// <summary>The list of the battle pass: a row for each step and the bar that joins them.</summary>
/// <param name="startContentRT">The block above the first row.</param>
public sealed class BattlePassPopupContentView(
    Template<BattlePassContentItem> contentItemPrefab,
    Template<BattlePassProgressBar> progressBarPrefab,
    Widget createContent,
    ScrollView scrollRect,
    Widget startContentRT,
    float smoothTime = 0.3f) : Component
{
    private readonly Template<BattlePassContentItem> _contentItemPrefab = contentItemPrefab;
    private readonly Template<BattlePassProgressBar> _progressBarPrefab = progressBarPrefab;
    private readonly Widget _createContent = createContent;
    private readonly ScrollView _scrollRect = scrollRect;
    private readonly Widget _startContentRT = startContentRT;
    private readonly float _smoothTime = smoothTime;
    private readonly List<BattlePassContentItem> _createdContents = [];
    private Routine? _scrollCoroutine;
    private BattlePassProgressBar? _sliderProgressBar;
    private BattlePassManager _manager = null!;
    private BattlePassItemSettings _settings = null!;

    public void Construct(SignalBus signalBus, BattlePassManager manager, BattlePassItemSettings settings)
    {
        (_manager, _settings) = (manager, settings);
        signalBus.Subscribe<BattlePassSetUpdateSignal>(UpdateData).Until(Lifetime);
    }

    public void Init() => Create();

    public void LoadData() => Create();

    /// <summary>Does nothing while the popup is closed, since every opening refreshes.</summary>
    public void UpdateData()
    {
        if (_sliderProgressBar is null || !IsRunning)
            return;

        UpdateContentStates();
        _sliderProgressBar.UpdateData(_manager.GetStepLevelIndex());
        SelectItem(_manager.GetStepLevelIndex());
    }

    public void SelectItem(int index)
    {
        // An index outside the rows leaves both the selection and the scroll as they were: with 10
        // rows, 10 is ignored.
        if (index < 0 || index >= _createdContents.Count)
            return;

        UnSelectAllItem();
        _createdContents[index].Selected();
        SelectMoveToTarget(index);
    }

    public void UnSelectAllItem() => _createdContents.ForEach(static row => row.UnSelected());

    protected override void Created() => Create();

    private void Create()
    {
        // The bar is spawned after the rows, so its presence means that they exist. Building again
        // would double the rows and their click handlers.
        if (_sliderProgressBar is not null)
            return;

        foreach (var step in _settings.steps)
        {
            var row = _contentItemPrefab.Spawn(_createContent);
            row.SetManager(_manager);
            row.SetData(step);
            row.OnFreeClick += OnFreeClick;
            row.OnPaidClick += OnPaidClick;
            _createdContents.Add(row);
        }

        // The heights below are read from laid-out widgets, so the layout is brought up to date
        // once all rows are in.
        Canvas.ForceLayout();
        _sliderProgressBar = _progressBarPrefab.Spawn(_createContent);
        _sliderProgressBar.StartHeight = _startContentRT.Size.Y;
        // The first row stands for all in height, so the settings must hold at least one step.
        _sliderProgressBar.ItemHeight = _createdContents[0].Widget.Size.Y;
        _sliderProgressBar.ContentHeight =
            _sliderProgressBar.StartHeight + _sliderProgressBar.ItemHeight * _createdContents.Count;
        // Comes after the three heights, which place the dots and scale the fill. A start of 100
        // and ten rows of 216 make a content height of 2260.
        _sliderProgressBar.CreateDot(_createdContents.Count, _manager.GetStepLevelIndex());
    }

    private void OnFreeClick(BattlePassButton sender, bool isCheckNextStep) => _manager.Claim(sender, isCheckNextStep);

    private void OnPaidClick(BattlePassButton sender, bool isCheckNextStep) => _manager.Claim(sender, isCheckNextStep);

    private void UpdateContentStates()
    {
        var current = _manager.GetStepLevelIndex();
        foreach (var (index, row) in _createdContents.Index())
        {
            // With the current index at 3, rows 0 to 2 are claimed, row 3 is ready if the keys
            // suffice, and the rest are default. Once the steps have ended, every row is claimed,
            // whatever the index.
            if (index < current || _manager.IsStepEnded())
                row.ChangeState(BattlePassButtonStateType.Claimed);
            else if (index == current && _manager.HasEnoughKeyForCurrentStep())
                row.ChangeState(BattlePassButtonStateType.Ready);
            else
                row.ChangeState(BattlePassButtonStateType.Default);
        }
    }

    private void SelectMoveToTarget(int index)
    {
        // The player can't drag the list while it moves by itself; ScrollTo gives that back on its
        // last line. A routine stopped here never gets that far, so its replacement does it.
        _scrollRect.Vertical = false;
        _scrollCoroutine?.Stop();
        _scrollCoroutine = StartRoutine(ScrollTo(index));
    }

    private IEnumerator ScrollTo(int index)
    {
        var content = _scrollRect.Content;
        var (start, target) = (content.AnchoredPosition.Y, ScrollTargetOf(index));
        for (var elapsed = 0f; elapsed < _smoothTime; elapsed += Time.Delta)
        {
            content.AnchoredPosition = new Vector2(0, float.Lerp(start, target, elapsed / _smoothTime));
            yield return null;
        }

        // The loop ends before its lerp reaches 1, so the exact target is set here. With a smooth
        // time of 0 the loop is skipped and the list jumps.
        content.AnchoredPosition = new Vector2(0, target);
        _scrollCoroutine = null;
        _scrollRect.Vertical = true;
    }

    private float ScrollTargetOf(int index)
    {
        // The first row needs no measuring when the content is at its start or scrolled on from
        // it: the target is simply 0.
        if (index == 0 && _scrollRect.Content.AnchoredPosition.Y >= 0)
            return 0;

        var target = _scrollRect.GetSnapToPositionToBringChildIntoView(_createdContents[index].Widget).Y
            + 2 * _startContentRT.AnchoredPosition.Y;
        var range = MathF.Max(0, _scrollRect.Content.Size.Y - _scrollRect.Viewport.Size.Y);
        // The range is how far the content exceeds the viewport: 2260 in a viewport of 1500 gives
        // 760, so a target of 900 becomes 760. Content that fits gives 0. The first row gets here
        // only from a negative position, and its target is not clamped.
        return index == 0 ? target : Math.Clamp(target, 0, range);
    }
}
