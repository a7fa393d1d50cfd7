/*
 * Keeps one tab of a list selected, with its page shown and the other pages hidden. At the start
 * each button is numbered by its place in the list, and that index later finds its pair. Clicks
 * and SelectTab both end in OnTabButtonClicked, which switches the pages, then the buttons, and
 * raises OnTabChange last.
 */
namespace QHelper.UI;

/// <summary>A group of tabs, of which one is selected. The tabs are wired once, when the group starts.</summary>
public abstract class TabsUI(IEnumerable<TabButtonContentPair> tabPairs) : Component
{
    private readonly List<TabButtonContentPair> _tabPairs = [.. tabPairs];

    public event Action<int>? OnTabChange;

    public int CurrentTab { get; private set; }
    public int DefaultTab { get; init; }

    /// <summary>Slides the selected button up. A layout group around the buttons must not align them across.</summary>
    public bool MoveTabs { get; init; }

    public float TabMovementAmount { get; init; } = 42;
    public float TabMovementDuration { get; init; } = 0.2f;

    /// <summary>
    /// Call this before the group starts: a button added later gets no index or listener, and its
    /// page is not hidden.
    /// </summary>
    public void AddTabButton(TabButtonUI tabButton, TabContentUI? content = null) =>
        _tabPairs.Add(new TabButtonContentPair(tabButton, content));

    public void SelectTab(int tabIndex)
    {
        // This also opens a locked tab, since the lock is checked only in the button's own click
        // handler.
        if (_tabPairs.Find(pair => pair.button.Index == tabIndex).button is { } button)
            OnTabButtonClicked(button);
    }

    protected override void Started() => GetTabButtons();

    private void GetTabButtons()
    {
        if (_tabPairs.Count == 0)
            return;

        foreach (var (index, (button, content)) in _tabPairs.Index())
        {
            button.Index = index;
            button.SetListener(OnTabButtonClicked);
            if (MoveTabs)
                button.SetMovement(TabMovementAmount, TabMovementDuration);
            content?.Hide();
        }

        // DefaultTab must be an index in the list, or the lookup below throws. OnTabChange is not
        // raised for this first selection.
        CurrentTab = DefaultTab;
        _tabPairs[CurrentTab].button.ChangeSelectionState(true);
        _tabPairs[CurrentTab].content?.Show();
    }

    private void OnTabButtonClicked(TabButtonUI button)
    {
        if (button.Index == CurrentTab)
            return;

        var (previous, current) = (_tabPairs[CurrentTab], _tabPairs[button.Index]);
        // Set before the pages switch, so that their OnHide and OnShow already read the new tab.
        CurrentTab = button.Index;
        previous.content?.Hide();
        current.content?.Show();
        previous.button.ChangeSelectionState(false);
        current.button.ChangeSelectionState(true);
        OnTabChange?.Invoke(CurrentTab);
    }
}
