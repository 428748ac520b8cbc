namespace Velmora.Engine;

/// <summary>Limits an authored number, or each number of an authored list. Loading refuses a value outside.</summary>
[AttributeUsage(AttributeTargets.Property)]
public abstract class LimitAttribute : Attribute
{
    /// <summary>Completes the sentence "it must be ...".</summary>
    public abstract string Demand { get; }

    public abstract bool Allows(double value);
}

public sealed class PositiveAttribute : LimitAttribute
{
    public override string Demand => "above 0";

    public override bool Allows(double value) => value > 0;
}

public class AtLeastAttribute(double least) : LimitAttribute
{
    public override string Demand => $"{least} or more";

    public override bool Allows(double value) => value >= least;
}

public sealed class NotNegativeAttribute() : AtLeastAttribute(0);
