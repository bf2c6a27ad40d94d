namespace Orvantide.Content.Theme;

/// <summary>Says where an element goes and how big it is. Each call returns the element, so they chain.</summary>
public static class Placing
{
    extension<T>(T element)
        where T : Element
    {
        /// <summary>Pins it to a place of its parent. Distances count inwards from an edge; from a middle, right and up.</summary>
        public T At(Corner corner, float x = 0, float y = 0)
        {
            Widget widget = element.Widget;
            Vector2 place = corner.Fraction;
            widget.AnchorMin = widget.AnchorMax = widget.Pivot = place;
            widget.Offset = new Vector2(place.X == 1 ? -x : x, place.Y == 1 ? -y : y);
            widget.IgnoresLayout = true;
            return element;
        }

        /// <summary>Gives it a fixed size; a text then shrinks to fit.</summary>
        public T Sized(float width, float height) => element.Wide(width).High(height);

        public T Wide(float width)
        {
            Widget widget = element.Widget;
            widget.AnchorMin = widget.AnchorMin with
            {
                X = float.Lerp(widget.AnchorMin.X, widget.AnchorMax.X, widget.Pivot.X),
            };
            widget.AnchorMax = widget.AnchorMax with { X = widget.AnchorMin.X };
            (widget.Size, widget.FitsWidth) = (widget.Size with { X = width }, false);
            return element;
        }

        public T High(float height)
        {
            Widget widget = element.Widget;
            widget.AnchorMin = widget.AnchorMin with
            {
                Y = float.Lerp(widget.AnchorMin.Y, widget.AnchorMax.Y, widget.Pivot.Y),
            };
            widget.AnchorMax = widget.AnchorMax with { Y = widget.AnchorMin.Y };
            (widget.Size, widget.FitsHeight) = (widget.Size with { Y = height }, false);
            return element;
        }

        /// <summary>Covers its parent but for a margin.</summary>
        public T Fill(Edges margin = default)
        {
            element.Widget.IgnoresLayout = true;
            return element.FullWidth(margin.Left, margin.Right).FullHeight(margin.Top, margin.Bottom);
        }

        /// <summary>Makes it as wide as its parent or its column.</summary>
        public T FullWidth(float left = 0, float right = 0)
        {
            Widget widget = element.Widget;
            (widget.AnchorMin, widget.AnchorMax) = (widget.AnchorMin with { X = 0 }, widget.AnchorMax with { X = 1 });
            (widget.Size, widget.FitsWidth) = (widget.Size with { X = -left - right }, false);
            widget.Offset = widget.Offset with { X = float.Lerp(left, -right, widget.Pivot.X) };
            return element;
        }

        /// <summary>Makes it as high as its parent or its row.</summary>
        public T FullHeight(float top = 0, float bottom = 0)
        {
            Widget widget = element.Widget;
            (widget.AnchorMin, widget.AnchorMax) = (widget.AnchorMin with { Y = 0 }, widget.AnchorMax with { Y = 1 });
            (widget.Size, widget.FitsHeight) = (widget.Size with { Y = -top - bottom }, false);
            widget.Offset = widget.Offset with { Y = float.Lerp(bottom, -top, widget.Pivot.Y) };
            return element;
        }

        /// <summary>Makes it take the room that its row or column has left, and no room of its own.</summary>
        public T Grow(float share = 1)
        {
            element.Widget.Growth = share;
            return element.Object.Parent?.Get<LineLayout>() is { Vertical: true } ? element.High(0) : element.Wide(0);
        }

        /// <summary>Tilts it counter-clockwise.</summary>
        public T Tilted(float degrees)
        {
            element.Object.LocalRotation = Quaternion.Euler(0, 0, degrees);
            return element;
        }

        /// <summary>Holds it over an object of the world. It must be a child of the canvas.</summary>
        public T Over(SceneObject target, Vector3 offset = default)
        {
            element.Object.Add(new WorldPin { Target = target, Point = offset });
            return element.At(Corner.Bottom);
        }

        public T Named(string name)
        {
            element.Object.Name = name;
            return element;
        }

        /// <summary>Starts with its object inactive.</summary>
        public T Hidden()
        {
            element.Object.Active = false;
            return element;
        }
    }
}
