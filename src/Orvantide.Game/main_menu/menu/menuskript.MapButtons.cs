/*
 * Gives each map button a handler without arguments that passes its own number to ChooseMap.
 * Numbers start at 1, as MenuTexts.MapSlot expects, and the method without a number in its name
 * stands for map 1.
 */
namespace Orvantide.Game;

// "Load the game": one operation for each map button.
// csharpier-ignore
public sealed partial class menuskript
{
    public void nacistHru() => ChooseMap(1);

    public void nacistHru2() => ChooseMap(2);

    public void nacistHru3() => ChooseMap(3);

    public void nacistHru4() => ChooseMap(4);

    public void nacistHru5() => ChooseMap(5);

    public void nacistHru6() => ChooseMap(6);

    public void nacistHru7() => ChooseMap(7);

    public void nacistHru8() => ChooseMap(8);

    public void nacistHru9() => ChooseMap(9);

    public void nacistHru10() => ChooseMap(10);

    public void nacistHru11() => ChooseMap(11);

    public void nacistHru12() => ChooseMap(12);

    public void nacistHru13() => ChooseMap(13);

    public void nacistHru14() => ChooseMap(14);

    public void nacistHru15() => ChooseMap(15);

    public void nacistHru16() => ChooseMap(16);

    public void nacistHru17() => ChooseMap(17);

    public void nacistHru18() => ChooseMap(18);

    /// <summary>
    /// The last map with a fixed label: MapSlot(19) is Map14 + 5, slot 37.
    /// </summary>
    public void nacistHru19() => ChooseMap(19);
}
