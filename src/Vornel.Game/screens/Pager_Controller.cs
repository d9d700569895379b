namespace Vornel.Game;

/// <summary>The hero screen's pager: shows one hero page at a time and snaps to a page after a drag or a button.</summary>
public sealed class Pager_Controller : Component, IDragHandler
{
    /// <summary>A drag that moves the position no further than this snaps back.</summary>
    private const float ShortDrag = 0.004f;

    private const float RestingSpeed = 0.001f;

    /// <summary>The page dots: every toggle below it, dot i marking page i.</summary>
    public SceneObject pointGroup = null!;

    /// <summary>Its toggles choose pages, and are switched with the scroll view.</summary>
    public SceneObject txGroup = null!;

    /// <summary>The hero pages in page order.</summary>
    public SceneObject[] panelObj = [];

    private Toggle[] pointToggle = [];
    private Toggle[] txToggle = [];
    private ScrollView scrollView = null!;
    private LevelHeroMain heroMainSrc = null!;

    /// <summary>Steps between the first page and the last.</summary>
    private int moveCount;

    private float[] arrayPosition = [];
    private int currentIndex;
    private int preIndex;
    private float targetPos;
    private bool IsCanScroll;

    /// <summary>The smoothing time of a move, in frame times.</summary>
    private float SmoothSpeed;

    private float startPosition;
    private bool bNeedJumpToPage;
    private int mJumpToPageIndex;

    public int CurrentIndex => currentIndex;

    /// <summary>Jumps to the page in the next frame.</summary>
    public void NeedJumpToPage(int page) => (bNeedJumpToPage, mJumpToPageIndex) = (true, page);

    /// <summary>Heads for the page. The current page stays what it was.</summary>
    public void JumpToPage(int page)
    {
        preIndex = currentIndex;
        targetPos = arrayPosition[page];
        pointToggle[page].IsOn = true;
        IsCanScroll = true;
    }

    public void Buttone_NextPage()
    {
        Click();
        if (currentIndex < moveCount)
            GoTo(currentIndex + 1);
    }

    public void Button_FrontPage()
    {
        Click();
        if (currentIndex >= 1)
            GoTo(currentIndex - 1);
    }

    public void ToggleChange(int i)
    {
        heroMainSrc.PlayAudioSource("scroller", false);
        GoTo(i);
        EventManager.InvokeUpdateUIEvent();
    }

    public void SetScrollUIActivity(bool b)
    {
        scrollView.Enabled = b;
        foreach (var toggle in txToggle)
            toggle.Enabled = b;
    }

    public void OnDragBegin(Vector2 position)
    {
        startPosition = scrollView.Position;
        IsCanScroll = false;
        for (int page = Math.Max(currentIndex - 1, 0); page <= Math.Min(currentIndex + 1, moveCount); page++)
            panelObj[page].Active = true;
    }

    public void OnDrag(Vector2 position) { }

    /// <summary>A drag turns one page at most, the way that it went.</summary>
    public void OnDragEnd(Vector2 position)
    {
        preIndex = currentIndex;
        // Signed: content pulled past the first page's left end goes back to it, not on to the second.
        float moved = scrollView.Position - startPosition;
        if (moved > ShortDrag && currentIndex < moveCount)
            GoTo(currentIndex + 1);
        else if (moved < -ShortDrag && currentIndex > 0)
            GoTo(currentIndex - 1);
        else if (scrollView.Position >= arrayPosition[moveCount])
            GoTo(moveCount);
        else
            IsCanScroll = true;
    }

    protected override void OnCreate()
    {
        Clock.Scale = 1;
        pointToggle = [.. pointGroup.AllBelow<Toggle>()];
        txToggle = [.. txGroup.AllBelow<Toggle>()];
        heroMainSrc = Scenes.Tagged("MainCamera").Get<LevelHeroMain>();
        scrollView = Object.Get<ScrollView>();
    }

    protected override void OnStart()
    {
        moveCount = 3;
        currentIndex = LevelHeroMain.currentIndex;
        SmoothSpeed = 2.5f;
        startPosition = 0;
        arrayPosition = [.. Enumerable.Range(0, moveCount + 1).Select(page => page * (1f / moveCount))];
    }

    protected override void OnFrame()
    {
        if (IsCanScroll)
            Move();
        if (bNeedJumpToPage)
        {
            JumpToPage(mJumpToPageIndex);
            bNeedJumpToPage = false;
        }
    }

    private void Click()
    {
        heroMainSrc.PlayAudioSource("bt_click", false);
        if (Runtime.Current.Widgets.Selected is { } control)
            heroMainSrc.PlayEffect("bt_click", control.Position, 0.6f);
    }

    /// <summary>Heads for the page, which becomes the current one.</summary>
    private void GoTo(int page)
    {
        JumpToPage(page);
        currentIndex = page;
    }

    private void Move()
    {
        float speed = 0;
        float time = Clock.FrameTime;
        scrollView.Position = Maths.Smooth(scrollView.Position, targetPos, ref speed, time * SmoothSpeed, time);

        for (int page = preIndex; speed > 0 && page <= currentIndex; page++)
            panelObj[page].Active = true;
        for (int page = preIndex; speed < 0 && page >= currentIndex; page--)
            panelObj[page].Active = true;

        if (speed is > 0 and < RestingSpeed or < 0 and > -RestingSpeed)
        {
            IsCanScroll = false;
            foreach (var (page, panel) in panelObj.Index())
                panel.Active = page == currentIndex;
        }
    }
}
