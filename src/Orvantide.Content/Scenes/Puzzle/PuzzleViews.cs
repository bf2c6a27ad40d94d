/*
 * Makes the templates from which the board is put together: Cell, Item and Line each return a new
 * object with its views and components wired up. They draw on static materials, meshes and
 * textures, and views that share a material differ by tint and size. Flat lays sprites on the
 * board at one height, so their Order numbers, not their depth, have to decide what covers what.
 */
using Orvantide.Content.Effects;
using Orvantide.Content.Modelling;
using Orvantide.Content.Theme;

namespace Orvantide.Content.Scenes;

/// <summary>The templates of the board's cells, items and lines. The mist never dims what the player must read.</summary>
internal static class PuzzleViews
{
    private static readonly Material Stone = new("Board") { Fogged = false };
    private static readonly Material Plain = Clear(null);
    private static readonly Material Glow = Clear(EffectMaterials.Glow.Texture, Blending.Additive);
    private static readonly Material Ring = Clear(EffectMaterials.Ring.Texture);
    private static readonly Material Alert = Clear(new Picture("Alert", 64, 64, PaintAlert).ToTexture(96));

    private static readonly Mesh Tile = MeshBuilder.Lazy("Tile", mesh =>
    {
        mesh.Block(
            Colour.Hex(0x9098D8),
            new(0, -0.1f, 0),
            new(0.95f, 0.07f, 0.95f),
            new Vector2(0.88f),
            top: Colour.Hex(0x646CA8)
        );
        mesh.Block(Colour.Hex(0x484C90), new(0, -0.5f, 0), new(0.95f, 0.4f, 0.95f));
    });

    /// <summary>
    /// Five sides turned round the upright axis: the outline starts on the axis at 0.04, is widest
    /// with 0.15 at 0.22 and closes almost flat at 0.34.
    /// </summary>
    private static readonly Mesh Gem = MeshBuilder.Lazy("Crystal", mesh =>
        mesh.Lathe(
            Colour.Hex(0xB8F0FF, 0.75f),
            Vector3.Zero,
            5,
            new(0, 0.04f),
            new(0.15f, 0.22f),
            new(0.09f, 0.33f),
            new(0, 0.34f)
        )
    );

    /// <summary>A bright ribbon with soft edges, along which pulses run.</summary>
    private static readonly Texture Ribbon = Texture.Painted(
        "Line",
        64,
        uv =>
            Colour
                .White.Shade(0.95f + 0.05f * Scalar.Sin(uv.X * 360))
                .WithAlpha(
                    Scalar.SmoothStep(0.25f, 0.21f, MathF.Abs(uv.Y - 0.5f)) * 0.62f
                        + Scalar.SmoothStep(0.5f, 0.15f, MathF.Abs(uv.Y - 0.5f)) * 0.38f
                ),
        repeats: true
    );

    /// <summary>A blended material that takes no fog.</summary>
    public static Material Clear(Texture? texture, Blending blending = Blending.Alpha)
    {
        var material = Material.Faded("Puzzle", texture, blending);
        material.Fogged = false;
        return material;
    }

    public static Game_LatticeGUI Cell()
    {
        // The box reaches from -0.2 up to 0 and covers a whole cell, though the tile is 0.95 wide,
        // so neighbouring cells leave no dead strip between them.
        var cell = new SceneObject("LatticeGUI").With(
            new BoxCollider { Centre = Vector3.Down * 0.1f, Size = new(1, 0.2f, 1) }
        );
        var pulse = Flat(cell, "Pulse", Ring, Vector2.One, order: 4);
        // With no size and both tweens off, the ring stays out of sight until something turns them
        // on and plays them.
        pulse
            .Object.Scaled(0)
            .With(
                new Ozr_ScaleTween
                {
                    fromVector = new(0.3f),
                    toVector = new(1.3f),
                    animationTime = 0.35f,
                    awakePlay = false,
                    On = false,
                }
            )
            .With(
                new Ozr_AlphaTween
                {
                    fromAlpha = 1,
                    toAlpha = 0,
                    animationTime = 0.35f,
                    awakePlay = false,
                    On = false,
                }
            );
        var alert = cell.AddChild("Exclamation")
            .At(0, 0.45f, 0)
            .With(
                new SpriteView
                {
                    Material = Alert,
                    Size = new(0.6f),
                    FacesCamera = true,
                    Order = 8,
                }
            )
            .With(new Rotor { Bob = 0.06f });
        var faint = Colour.White.WithAlpha(0.13f);
        // A cell draws just its links ahead and to the right, each a line of length 1 set off by
        // half, from its own centre to the next. The neighbours supply the other two, so no link
        // is drawn twice.
        return cell.Add(
            new Game_LatticeGUI
            {
                groundRender = cell.AddChild("Ground").Add(new MeshView(Tile, Stone)),
                crystal = cell.AddChild("Crystal").Showing(Gem, Stone).With(new ObjectRotate()),
                clickBackground = Flat(cell, "Click", Plain, new(0.84f), Colour.White.WithAlpha(0.3f)).Object,
                pointSprite = Flat(cell, "Point", Glow, new(3), order: 1),
                upLine = Flat(cell, "Up", Plain, new(0.04f, 1), faint, offset: Vector3.Forward / 2),
                rightLine = Flat(cell, "Right", Plain, new(1, 0.04f), faint, offset: Vector3.Right / 2),
                completeEffect = Flat(cell, "Complete", Ring, new(1.2f), order: 4),
                addEffectSprite = pulse,
                exclamationIcon = alert,
            }
        );
    }

    public static Game_ItemGUI Item()
    {
        var item = new SceneObject("ItemGUI");
        var flash = Flat(item, "Flash", Glow, new(1.5f), order: 2);
        flash.Object.Add(
            new ObjectColorFlash
            {
                minValue = 0.45f,
                maxValue = 0.9f,
                flashSpeed = 0.6f,
            }
        );
        var icon = item.AddChild("Icon")
            .At(0, 0.16f, 0)
            .Add(
                new SpriteView
                {
                    Material = Plain,
                    Size = new(0.8f),
                    FacesCamera = true,
                    Order = 6,
                }
            );
        // The icon gets a material of its own before OnTop is set. On the shared Plain the flag
        // would also apply to the grid lines and the click marks.
        icon.Material = Clear(null);
        icon.Material.OnTop = true;
        return item.Add(new Game_ItemGUI { itemIconImage = icon, itemFlashImage = flash });
    }

    /// <summary>
    /// The ribbon's opacity adds a core and a halo across its width: 0.62 + 0.38 = 1 in the middle,
    /// about 0.3 at a distance of 0.25, where the core ends, and 0 at the edge. Its brightness
    /// makes one full wave per repeat, so the ends meet without a seam.
    /// </summary>
    public static SceneObject Line() =>
        new SceneObject("Line")
            .With(
                new LineView
                {
                    Material = Clear(Ribbon),
                    Local = true,
                    Width = 0.56f,
                    Normal = Vector3.Up,
                    Order = 3,
                }
            )
            .With(new ObjectMaterialOffset());

    /// <summary>
    /// A quarter turn about x lays the sprite flat, so the second number of its size runs along z:
    /// (0.04, 1) is a line pointing ahead. Orders rise from 0 for grid lines through 1 for points,
    /// 2 for flashes, 3 for drawn lines and 4 for rings to 6 for icons and 8 for alerts.
    /// </summary>
    private static SpriteView Flat(
        SceneObject parent,
        string name,
        Material material,
        Vector2 size,
        Colour? tint = null,
        int order = 0,
        Vector3 offset = default
    ) =>
        parent
            .AddChild(name)
            .At(offset, Quaternion.Euler(90, 0, 0))
            .Add(
                new SpriteView
                {
                    Material = material,
                    Size = size,
                    Tint = tint ?? Colour.White,
                    Order = order,
                }
            );

    /// <summary>
    /// Later fills cover earlier ones, so red of radius 25 on ink of 29 leaves a rim of 4. The bar
    /// ends at 13 + 25 = 38 and the dot starts at 41.5, which keeps them apart.
    /// </summary>
    private static void PaintAlert(Painter paint) =>
        paint
            .Fill(Contour.Circle(32, 32, 29), Palette.Ink)
            .Fill(Contour.Circle(32, 32, 25), Palette.Red)
            .Fill(Contour.Box(27, 13, 10, 25, 5) + Contour.Circle(32, 47, 5.5f), Colour.White);
}
