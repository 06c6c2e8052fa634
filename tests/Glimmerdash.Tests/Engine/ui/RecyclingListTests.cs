/*
 * Serves as the data source of a recycling list, with forty cells of 100 units each, and reads
 * back the texts of the active cells after a reload, a long turn of the wheel and a jump.
 */
namespace Glimmerdash.Tests;

public sealed class RecyclingListTests : IListSource
{
    readonly Template<Label> cell = new("Cell", each => each.Add<Label>());

    [Fact]
    public void Wheeling_through_a_long_list_reuses_a_few_cells_and_stops_at_the_end()
    {
        using var engine = new BareWorld();
        var list = engine.Canvas.Child("List").Sized(400, 350).Add<RecyclingList>();
        list.Source = this;
        list.Reload();
        Assert.Equal(["0", "1", "2", "3"], Texts(list));

        engine.World.Input.Move(Screen.Size / 2);
        engine.World.Input.Wheel(-40);
        engine.Wait(4);

        // The cells take 4000 units and the view 350, so scrolling ends at 3650, which lies within
        // cell 36.
        Assert.Equal(["36", "37", "38", "39"], Texts(list));
        Assert.InRange(list.Content.Children.Count, 4, 5);

        list.JumpTo(10);
        Assert.Equal(["10", "11", "12", "13"], Texts(list));
    }

    int IListSource.GetNumberOfCells() => 40;

    float IListSource.GetCellViewSize(int index) => 100;

    Component IListSource.GetCellView(RecyclingList list, int index)
    {
        // A taken cell may have served another index before, so its text is set on each call.
        var label = list.TakeCell(cell);
        label.Text = $"{index}";
        return label;
    }

    static IEnumerable<string> Texts(RecyclingList list) => list.ActiveCells.Cast<Label>().Select(label => label.Text);
}
