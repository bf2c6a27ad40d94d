/*
 * Places the camera once, on the first frame, from the level's column count; without a level the
 * width counts as 0 and the minimum distances apply.
 */
namespace Orvantide.Game;

/// <summary>Frames the board by its width, from a corner or from straight above.</summary>
public sealed class Game_Camera : Ozr_ComponentSingletonObject<Game_Camera>
{
    public bool is3D = true;

    private Camera _mainCamera = null!;
    private GameLevel? gameLevel;

    public Camera mainCamera => _mainCamera;

    protected override void OnFirstFrame()
    {
        _mainCamera = Require<Camera>();
        gameLevel = GameController.instance?.gameLevel;
        var width = gameLevel?.xCount ?? 0;
        _mainCamera.Orthographic = !is3D;
        if (is3D)
        {
            // Nine columns give back = 4, so the camera stands at (-7.6, 12, -7.6) and the fog
            // runs from 19 to 23. Up to seven columns share the minimum of 2.
            var back = Math.Max(2, width - 5);
            Object.At(new(-(back + 3.6f), 2 * back + 4, -(back + 3.6f)), Quaternion.Euler(60, 45, 0));
            (Atmosphere.Current.HasFog, Atmosphere.Current.FogRange) = (true, (2 * back + 11, 2 * back + 15));
            return;
        }
        _mainCamera.OrthographicSize = MathF.Max(3, width - 2.8f);
        Object.At(new(0, 5, 0), Quaternion.Euler(90, 0, 0));
    }
}
