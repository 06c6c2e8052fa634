namespace Glimmerdash.Engine;

/// <summary>Tells a <see cref="RecyclingList"/> what it shows.</summary>
public interface IListSource
{
    int GetNumberOfCells();

    /// <summary>The height of one cell.</summary>
    float GetCellViewSize(int index);

    /// <summary>Takes a cell from the list and fills it.</summary>
    Component GetCellView(RecyclingList list, int index);
}

/// <summary>A vertical list that keeps only the cells in view, and reuses the ones that leave it.</summary>
public sealed class RecyclingList : ScrollView
{
    readonly List<Component> active = [];
    readonly List<Component> recycled = [];
    readonly List<(float Top, float Height)> rows = [];
    int firstActive;

    public IListSource? Source { get; set; }

    /// <summary>The gap before the first cell and after the last.</summary>
    public float Padding { get; set; }

    public IReadOnlyList<Component> ActiveCells => active;

    public IReadOnlyList<Component> RecycledCells => recycled;

    /// <summary>A recycled cell, or a new one. The list activates it once the source has filled it.</summary>
    public T TakeCell<T>(Template<T> template)
        where T : Component
    {
        if (recycled.OfType<T>().FirstOrDefault() is not { } cell)
        {
            Object.World.Build(() => recycled.Add(template.Create(Content).Hidden()));
            cell = (T)recycled[^1];
        }

        recycled.Remove(cell);
        return cell;
    }

    /// <summary>Asks the source for everything anew and shows the start.</summary>
    public void Reload()
    {
        while (active.Count > 0)
            Recycle(0);

        rows.Clear();
        var top = Padding;
        for (var i = 0; i < (Source?.GetNumberOfCells() ?? 0); i++)
        {
            rows.Add((top, Source!.GetCellViewSize(i)));
            top += rows[i].Height;
        }

        Content.Height = top + Padding;
        JumpTo(0);
    }

    public void JumpTo(int index)
    {
        StopMoving();
        Offset = WithinEnds(index > 0 && index < rows.Count ? rows[index].Top - Padding : 0);
        ShowVisibleCells();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        ShowVisibleCells();
    }

    private protected override void OnAttached()
    {
        base.OnAttached();
        Content = Object.Child("Content").Pivoted(Anchor.Top);
        (Content.AnchorMin, Content.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
    }

    void ShowVisibleCells()
    {
        var (first, end) = (0, 0);
        while (first < rows.Count && rows[first].Top + rows[first].Height <= Offset)
            first++;
        for (end = first; end < rows.Count && rows[end].Top < Offset + Object.Rect.Height;)
            end++;

        for (; active.Count > 0 && firstActive < first; firstActive++)
            Recycle(0);
        while (active.Count > 0 && firstActive + active.Count > end)
            Recycle(active.Count - 1);

        if (active.Count == 0)
            firstActive = first;
        while (firstActive > first)
            active.Insert(0, Show(--firstActive));
        while (firstActive + active.Count < end)
            active.Add(Show(firstActive + active.Count));
    }

    Component Show(int index)
    {
        var cell = Source!.GetCellView(this, index);
        cell.AnchoredTo(Anchor.Top).At(0, -rows[index].Top - (rows[index].Height / 2)).Object.Active = true;
        return cell;
    }

    void Recycle(int place)
    {
        recycled.Add(active[place].Hidden());
        active.RemoveAt(place);
    }
}
