/*
 * Sets the length of the inherited Targets against itemCount, in the one direction that
 * comparisonCondition selects.
 */
namespace Trelvik;

/// <summary>Compares the number of targets with a count.</summary>
public class ItemCountTrigger : BaseTrigger
{
    /// <summary>
    /// With both defaults the test is Targets.Length &lt; 1, so the trigger holds only while there
    /// are no targets.
    /// </summary>
    public ComparisonCondition comparisonCondition = ComparisonCondition.LessThan;
    public int itemCount = 1;

    public enum ComparisonCondition
    {
        LessThan,
        GreaterThan,
        EqualTo,
    }

    protected override bool Evaluate(Trelviks fsm) =>
        comparisonCondition switch
        {
            ComparisonCondition.LessThan => Targets.Length < itemCount,
            ComparisonCondition.GreaterThan => Targets.Length > itemCount,
            _ => Targets.Length == itemCount,
        };
}
