namespace Pulpwheel.Engine.UI;

public sealed partial class UiScrollView
{
    /// <summary>How quickly content eases to a page: the share of the way covered per second, times the frame.</summary>
    public const float EaseRate = 10f;

    /// <summary>Easing ends this close to its target, in canvas units.</summary>
    public const float EaseDone = 0.5f;

    private bool _easing;
    private float _easeTarget;
    private float _dragStartScrolled;
    private int _page;

    /// <summary>
    /// The length of one page along the main axis, in canvas units; 0 for free scrolling. With pages, a
    /// release moves one page on in the drag's direction (when the drag went past <see cref="PageSwitchDistance"/>)
    /// or back to the page it started on, and the wheel turns one page a notch.
    /// </summary>
    public float PageSize { get; set; }

    /// <summary>How far a drag must go, in canvas units, to turn the page.</summary>
    public float PageSwitchDistance { get; set; } = 60f;

    /// <summary>The page shown, or being eased to.</summary>
    public int CurrentPage => _page;

    public int PageCount => PageSize <= 0 ? 1 : Math.Max(1, (int)MathF.Round(ScrollRange / PageSize) + 1);

    /// <summary>Raised with the new page index when the page changes, as soon as the move to it begins.</summary>
    public Action<int>? OnPageChanged { get; set; }

    /// <summary>Whether the content is easing to a page or offset.</summary>
    public bool IsEasing => _easing;

    /// <summary>Moves to page <paramref name="page"/> (clamped to the pages there are), eased or at once.</summary>
    public void ScrollToPage(int page, bool instant = false)
    {
        if (PageSize <= 0)
            return;
        page = Math.Clamp(page, 0, PageCount - 1);
        var changed = page != _page;
        _page = page;
        _velocity = default;
        _easeTarget = MathF.Min(page * PageSize, ScrollRange);
        _easing = !instant;
        if (instant)
            ScrollToOffset(_easeTarget);
        if (changed)
            OnPageChanged?.Invoke(page);
    }

    private void SnapAfterDrag()
    {
        var moved = Scrolled - _dragStartScrolled;
        var page = MathF.Abs(moved) > PageSwitchDistance ? _page + MathF.Sign(moved) : _page;
        ScrollToPage(page);
        // Even when the page stays, the content eases back to it.
        _easing = true;
    }

    private void EaseStep(float dt)
    {
        var now = Scrolled;
        var next = now + (_easeTarget - now) * MathF.Min(1, EaseRate * dt);
        if (MathF.Abs(next - _easeTarget) < EaseDone)
        {
            next = _easeTarget;
            _easing = false;
        }
        ScrollToOffset(next);
    }
}
