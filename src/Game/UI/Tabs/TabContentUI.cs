/*
 * Runs OnInit once, before the first OnShow or OnHide, whichever of Init, Show and Hide is called
 * first.
 */
namespace QHelper.UI;

/// <summary>The page of a tab.</summary>
public class TabContentUI : Component
{
    private bool _isInit;

    public void Init()
    {
        if (_isInit)
            return;

        // Set before OnInit, so that a Show or Hide called from there does not run it again.
        _isInit = true;
        OnInit();
    }

    public void Show()
    {
        Init();
        Owner.IsActive = true;
        OnShow();
    }

    public void Hide()
    {
        Init();
        Owner.IsActive = false;
        OnHide();
    }

    protected virtual void OnInit()
    {
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }
}
