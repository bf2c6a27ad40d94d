namespace Orvantide.Kits;

/// <summary>
/// An endless row of 3D items that slides to bring one to the front. It follows a swipe on its area, the wheel and the
/// left and right keys. Only the items near the front are active.
/// </summary>
public sealed class Carousel : Component
{
    private const float Sharpness = 9;
    private const float PixelsPerItem = 260;

    private CarouselItem[] items = [];
    private int target;
    private float position;
    private bool isDragged;

    public PointerArea? SwipeArea { get; set; }

    /// <summary>Shows which of how many is in front.</summary>
    public Label? Counter { get; set; }

    /// <summary>From the front item to the next on its right.</summary>
    public Vector3 Step { get; set; } = new(6, 0, 4);

    public float SideScale { get; set; } = 0.6f;

    /// <summary>How many items to either side of the front show.</summary>
    public float Reach { get; set; } = 2.6f;

    public Action<SceneObject>? ItemSelected { get; set; }

    public CarouselItem? Focused => items.Length == 0 ? null : items[(int)Scalar.Repeat(target, items.Length)];

    /// <summary>Shows the items under an object in place of the present ones.</summary>
    public void Show(SceneObject holder)
    {
        foreach (var old in items)
            old.Object.Active = false;
        items = [.. holder.AllInChildren<CarouselItem>(includeInactive: true)];
        var assets = new HashSet<Asset>();
        holder.AllInChildren<Component>(includeInactive: true).ForEach(part => part.CollectAssets(assets));
        foreach (var asset in assets)
            asset.PrepareAhead();
        RestoreDefaults();
    }

    /// <summary>Goes back to the first item.</summary>
    public void RestoreDefaults()
    {
        position = 0;
        Focus(0);
    }

    public void Next() => Focus(target + 1);

    public void Previous() => Focus(target - 1);

    /// <summary>Confirms the focused item: it snaps to the front.</summary>
    public void Select() => position = target;

    protected override void OnCreate()
    {
        SwipeArea?.Dragged += Drag;
        SwipeArea?.Up += _ => isDragged = false;
    }

    protected override void OnFrame()
    {
        if (Keyboard.Pressed(Key.Right) || Keyboard.Pressed(Key.D) || Mouse.Wheel < 0)
            Next();
        else if (Keyboard.Pressed(Key.Left) || Keyboard.Pressed(Key.A) || Mouse.Wheel > 0)
            Previous();
        if (!isDragged)
            position = Scalar.Lerp(position, target, Scalar.Damping(Sharpness, Clock.RealDelta));
        Arrange();
    }

    private void Drag(PointerEvent pointer)
    {
        isDragged = true;
        position -= pointer.Delta.X / PixelsPerItem;
        if ((int)MathF.Round(position) != target)
            Focus((int)MathF.Round(position));
    }

    private void Focus(int place)
    {
        target = place;
        Arrange();
        Counter?.Text = $"{Array.IndexOf(items, Focused) + 1} / {items.Length}";
        Object.InChildren<ICarouselDisplay>()?.UpdateSelectedItemUI(Focused);
        Object.InChildren<ICarouselDisplay>()?.HideHighLight(Focused is null);
    }

    private void Arrange()
    {
        for (var i = 0; i < items.Length; i++)
        {
            var offset = Scalar.Repeat(i - position + items.Length / 2f, items.Length) - items.Length / 2f;
            var away = MathF.Abs(offset);
            var size = Scalar.Lerp(1, SideScale, away) * Scalar.InverseLerp(Reach, Reach - 0.5f, away);
            items[i]
                .Object.SetLocal(
                    Step * new Vector3(offset, away, away),
                    Quaternion.Identity,
                    new(MathF.Max(size, 0.01f))
                );
            items[i].Object.Active = away < Reach || items[i] == Focused;
        }
        Object.InChildren<ICarouselDisplay>()?.MoveHighlight(Focused?.Object);
    }
}
