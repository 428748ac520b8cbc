namespace Velmora.Engine;

/// <summary>
/// Shows one of a row of pages, each as large as the view. It can be dragged or flicked sideways and always comes to
/// rest on a page. Give its object a <see cref="Clipper"/> to hide the neighbours.
/// </summary>
public sealed class ScrollSnap : Widget, IUpdated
{
    /// <summary>In pages a second: a drag that ends faster than this turns the page however short it was.</summary>
    private const float FlickSpeed = 0.6f;

    /// <summary>The seconds over which a drag's speed is averaged.</summary>
    private const float SpeedMemory = 0.05f;

    /// <summary>The seconds in which the way left to a page shrinks to about a third.</summary>
    private const float GlideTime = 0.06f;

    /// <summary>In pages.</summary>
    private const float RestDistance = 0.002f;

    /// <summary>The share of a drag that the pages still follow beyond the first and the last.</summary>
    private const float Overscroll = 0.25f;

    private int currentPage;
    private bool isChanging;

    // All in pages.
    private float position;
    private float lastPosition;
    private float speed;
    private float? dragStart;

    /// <summary>The view has begun to move.</summary>
    public event Action? SelectionChangeStarted;

    /// <summary>The view has chosen a page, though it may still be on its way there.</summary>
    public event Action<int>? SelectionPageChanged;

    /// <summary>The view has come to rest on a page.</summary>
    public event Action<int>? SelectionChangeEnded;

    /// <summary>A child that fills the view. Its children are the pages.</summary>
    public required UiRect Content { get; init; }

    /// <summary>An object whose children are a <see cref="PageDot"/> for each page.</summary>
    public SceneObject? Pagination { get; set; }

    /// <summary>The page that the view rests on or is heading for. Setting it scrolls there.</summary>
    public int CurrentPage
    {
        get => currentPage;
        set
        {
            var page = ClampPage(value);
            if (page != position)
                BeginChange();
            if (page != currentPage)
                Select(page);
        }
    }

    private int PageCount => Content.SceneObject.Children.Count;

    private float PageWidth => UiRect.Size.X;

    public void NextPage() => CurrentPage++;

    public void PreviousPage() => CurrentPage--;

    public void ScrollToClosestPage() => CurrentPage = (int)MathF.Round(position);

    /// <summary>Shows a page at once, and reports it even if it was the current one.</summary>
    public void JumpToPage(int page)
    {
        position = ClampPage(page);
        Select(ClampPage(page));
        Arrange();
    }

    public void OnFrame()
    {
        if (dragStart is not null)
            MeasureSpeed();
        else if (isChanging)
            Glide();
        Arrange();
    }

    /// <summary>Takes how many points the pointer has moved to the right since it went down.</summary>
    internal void Drag(float distance)
    {
        if (dragStart is null)
            (dragStart, lastPosition, speed) = (position, position, 0);

        var wanted = dragStart.Value - distance / PageWidth;
        position = float.Lerp(Math.Clamp(wanted, 0, ClampPage(PageCount)), wanted, Overscroll);
        BeginChange();
    }

    internal void EndDrag()
    {
        if (position != lastPosition)
            MeasureSpeed();

        dragStart = null;
        CurrentPage = (int)(speed switch
        {
            > FlickSpeed => MathF.Ceiling(position),
            < -FlickSpeed => MathF.Floor(position),
            _ => MathF.Round(position),
        });
    }

    private int ClampPage(int page) => Math.Max(0, Math.Min(page, PageCount - 1));

    private void BeginChange()
    {
        if (isChanging)
            return;

        isChanging = true;
        Guard.Tell(FaultPoint.UiEvent, SelectionChangeStarted);
    }

    private void Select(int page)
    {
        currentPage = page;
        Guard.Tell(FaultPoint.UiEvent, SelectionPageChanged, page);
    }

    private void MeasureSpeed()
    {
        if (Time.UnscaledDelta > 0)
            speed = Approach(speed, (position - lastPosition) / Time.UnscaledDelta, SpeedMemory);
        lastPosition = position;
    }

    private void Glide()
    {
        position = Approach(position, currentPage, GlideTime);
        if (Math.Abs(position - currentPage) > RestDistance)
            return;

        (position, isChanging) = (currentPage, false);
        Guard.Tell(FaultPoint.UiEvent, SelectionChangeEnded, currentPage);
    }

    private static float Approach(float value, float target, float seconds) =>
        float.Lerp(target, value, MathF.Exp(-Time.UnscaledDelta / seconds));

    private void Arrange()
    {
        Content.AnchoredPosition = new Vector2(-position * PageWidth, 0);
        for (var i = 0; i < PageCount; i++)
            Content.SceneObject.Children[i].Get<UiRect>().AnchoredPosition = new Vector2(i * PageWidth, 0);
        for (var i = 0; i < Pagination?.Children.Count; i++)
            Pagination.Children[i].Get<PageDot>().Highlight.SetActive(i == currentPage);
    }
}

/// <summary>Stands for one page of a <see cref="ScrollSnap"/>.</summary>
public sealed class PageDot : Behaviour
{
    /// <summary>Is active while the dot's page is the current one.</summary>
    public required SceneObject Highlight { get; init; }
}
