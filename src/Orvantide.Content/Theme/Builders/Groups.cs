namespace Orvantide.Content.Theme;

/// <summary>Canvases, and the unseen elements that hold and arrange others.</summary>
public static class Groups
{
    /// <summary>The distance that things keep from the window's edge.</summary>
    public const float Margin = 20;

    private const float Gap = 12;

    /// <summary>Starts an interface in a scene.</summary>
    public static Canvas Canvas(this Scene scene, string name, int order = 0) =>
        scene.Add(new SceneObject(name)).Canvas(order);

    /// <summary>Makes an object the root of an interface.</summary>
    public static Canvas Canvas(this SceneObject root, int order = 0)
    {
        root.Add<Widget>();
        return root.Add(new Canvas { Order = order });
    }

    extension(Element parent)
    {
        /// <summary>Adds a child object with a widget and this element on it; every other builder starts here.</summary>
        public T Child<T>(string name, T element)
            where T : Element
        {
            SceneObject child = parent.Inside.Object.AddChild(name);
            if (element is not Widget)
                child.Add<Widget>();
            return child.Add(element);
        }

        /// <summary>An empty rectangle that covers its parent: a page to switch on and off.</summary>
        public Widget Group(string name) => parent.Child(name, new Widget()).Fill();

        /// <summary>A row in a corner or at an edge of the screen, at the usual margin.</summary>
        public LineLayout Corner(Corner corner)
        {
            Vector2 margin = Vector2.Abs(corner.Fraction * 2 - Vector2.One) * Margin;
            return parent.Row().Named(corner.ToString()).At(corner, margin.X, margin.Y);
        }

        /// <summary>Children side by side. It is as big as they are until it is given a size.</summary>
        public LineLayout Row(float gap = Gap, Corner align = Engine.Corner.Centre) =>
            Fitted(parent.Child("Row", new LineLayout { Gap = gap, Align = align }));

        /// <summary>Children one below another. It is as big as they are until it is given a size.</summary>
        public LineLayout Column(float gap = Gap, Corner align = Engine.Corner.Centre) =>
            Fitted(
                parent.Child(
                    "Column",
                    new LineLayout
                    {
                        Vertical = true,
                        Gap = gap,
                        Align = align,
                    }
                )
            );

        public GridLayout Grid(int columns, float cellWidth, float cellHeight, float gap = Gap) =>
            Fitted(
                parent.Child(
                    "Grid",
                    new GridLayout
                    {
                        Columns = columns,
                        CellSize = new Vector2(cellWidth, cellHeight),
                        Spacing = new Vector2(gap),
                    }
                )
            );

        public Widget Space(float length) =>
            parent.Child(
                "Space",
                new Widget
                {
                    Size = parent.Inside.Get<LineLayout>() is { Vertical: true }
                        ? new Vector2(0, length)
                        : new Vector2(length, 0),
                }
            );

        /// <summary>A space that pushes its neighbours apart.</summary>
        public Widget Spring() => parent.Space(0).Grow();
    }

    internal static T Fitted<T>(T element)
        where T : Element
    {
        (element.Widget.Size, element.Widget.FitsWidth, element.Widget.FitsHeight) = (Vector2.Zero, true, true);
        return element;
    }
}
