/*
 * Checks where stacks and grids put their children and how a container fits itself to its content.
 * Each test builds a canvas with one container, adds widgets of known size, calls Arrange itself
 * and compares rectangles measured from the container's centre. In those coordinates y grows
 * upwards, so a 600 high container runs from 300 at its top to -300. The widgets start at a
 * far-off position, so a child that Arrange fails to place shows up at once.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;

namespace Blackjack.Engine.Tests.UI;

public class LayoutGroupTests
{
    private readonly HeadlessHost host = new(540, 960);

    /// <summary>
    /// The container comes from widget as well, so it also sits at (999, -999) on its canvas. Its
    /// children are added by the caller afterwards, which is why each test arranges only when the
    /// tree is complete.
    /// </summary>
    private Node container<T>(Vector2 size, Action<T> setUp) where T : LayoutGroup, new()
    {
        Node root = host.Scene.CreateNode("Canvas");
        root.AddComponent<Canvas>();
        Node node = widget("Box", root, size);
        setUp(node.AddComponent<T>());
        return node;
    }

    private Node widget(string name, Node parent, Vector2 size, Vector2? pivot = null)
    {
        Node node = host.Scene.CreateNode(name, parent);
        RectTransform rect = node.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        rect.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        // A child placed by hand somewhere else: the container's placing must not depend on it.
        rect.AnchoredPosition = new Vector2(999f, -999f);
        return node;
    }

    /// <summary>The child's rectangle from the container's centre: min x, min y, max x, max y.</summary>
    private static Vector4 box(Node child)
    {
        Vector4 own = child.Parent!.Rect!.CanvasRect;
        Vector2 centre = new((own.X + own.Z) / 2f, (own.Y + own.W) / 2f);
        Vector4 r = child.Rect!.CanvasRect;
        return new Vector4(r.X - centre.X, r.Y - centre.Y, r.Z - centre.X, r.W - centre.Y);
    }

    /// <summary>
    /// At Start the padded box begins at x -180 and y 280: the first child spans 280 to 230, then
    /// after the gap the second spans 220 to 120. At Centre the content is 50 + 10 + 100 = 160
    /// high, so it begins at 80. At End the second child rests on -280 and the first 110 above it.
    /// </summary>
    [Theory]
    // A 400 x 600 column of a 100 x 50 and a 200 x 100 child, 10 apart, padding 20 all round.
    [InlineData(LayoutAlign.Start, LayoutAlign.Start, -180f, 230f, -180f, 120f)]
    [InlineData(LayoutAlign.Centre, LayoutAlign.Centre, -50f, 30f, -100f, -80f)]
    [InlineData(LayoutAlign.End, LayoutAlign.End, 80f, -170f, -20f, -280f)]
    public void A_column_stacks_down_from_the_alignment_inside_its_padding(LayoutAlign alignX, LayoutAlign alignY, float firstLeft, float firstBottom, float secondLeft, float secondBottom)
    {
        Node column = container<VerticalStack>(new Vector2(400f, 600f), s =>
        {
            s.Padding = Padding.All(20f);
            s.Spacing = 10f;
            s.AlignX = alignX;
            s.AlignY = alignY;
        });
        Node first = widget("First", column, new Vector2(100f, 50f));
        // A pivot in the top left corner, unlike the first child's centre, shows that the
        // rectangle is placed and not the pivot point.
        Node second = widget("Second", column, new Vector2(200f, 100f), pivot: new Vector2(0f, 1f));

        column.GetComponent<VerticalStack>()!.Arrange();

        Assert.Equal(new Vector4(firstLeft, firstBottom, firstLeft + 100f, firstBottom + 50f), box(first));
        Assert.Equal(new Vector4(secondLeft, secondBottom, secondLeft + 200f, secondBottom + 100f), box(second));
    }

    [Fact]
    public void A_row_leaves_out_hidden_children_and_a_gap_is_an_empty_widget()
    {
        // Only the spacing is set, so this also holds the stack's default alignment to the centre
        // on both axes. Counting the hidden child would make the content 820 wide and start A at
        // -410.
        Node row = container<HorizontalStack>(new Vector2(1000f, 200f), s => s.Spacing = 20f);
        Node a = widget("A", row, new Vector2(100f, 100f));
        widget("Hidden", row, new Vector2(500f, 100f)).SetActive(false);
        widget("Gap", row, new Vector2(60f, 0f));
        Node b = widget("B", row, new Vector2(100f, 40f));

        row.GetComponent<HorizontalStack>()!.Arrange();

        // 100 + 20 + 60 + 20 + 100 = 300 wide, centred.
        Assert.Equal(new Vector4(-150f, -50f, -50f, 50f), box(a));
        Assert.Equal(new Vector4(50f, -20f, 150f, 20f), box(b));
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left_and_centres_each_child_in_its_cell()
    {
        Node grid = container<GridLayout>(new Vector2(600f, 600f), g =>
        {
            g.Columns = 2;
            g.CellSize = new Vector2(200f, 100f);
            g.Spacing = new Vector2(20f, 10f);
            g.AlignX = LayoutAlign.Start;
            g.AlignY = LayoutAlign.Start;
            g.Padding = new Padding(10f, 0f, 30f, 0f);
        });
        Node[] cells = [.. Enumerable.Range(0, 3).Select(i => widget("Cell" + i, grid, new Vector2(100f, 100f)))];

        grid.GetComponent<GridLayout>()!.Arrange();

        // The cells start at x -300 + 10 = -290 and y 300 - 30 = 270. A 100 wide child in a 200
        // wide cell is inset by 50, hence -240. The second column begins 220 further right, and
        // the second row 110 lower.
        Assert.Equal(new Vector4(-240f, 170f, -140f, 270f), box(cells[0]));
        Assert.Equal(new Vector4(-20f, 170f, 80f, 270f), box(cells[1]));
        Assert.Equal(new Vector4(-240f, 60f, -140f, 160f), box(cells[2]));
    }

    [Fact]
    public void A_container_that_fits_its_content_is_sized_before_its_parent_places_it()
    {
        Node column = container<VerticalStack>(new Vector2(800f, 800f), s => s.AlignY = LayoutAlign.Start);
        // Starts with no size at all, so the width and height found below can only come from
        // fitting: 100 + 10 + 50 + 2 * 5 = 170 and 80 + 2 * 15 = 110.
        Node row = widget("Row", column, Vector2.Zero);
        HorizontalStack rowStack = row.AddComponent<HorizontalStack>();
        rowStack.FitsContent = true;
        rowStack.Spacing = 10f;
        rowStack.Padding = Padding.Symmetric(5f, 15f);
        widget("Left", row, new Vector2(100f, 60f));
        widget("Right", row, new Vector2(50f, 80f));

        // Only the outer column is arranged. It must have the row's fitted size before placing it:
        // a row still of zero size would not be centred from -85 to 85 or hang from 400 down to
        // 290.
        column.GetComponent<VerticalStack>()!.Arrange();

        Assert.Equal(new Vector2(170f, 110f), row.Rect!.SizeDelta);
        Assert.Equal(new Vector4(-85f, 290f, 85f, 400f), box(row));
    }
}
