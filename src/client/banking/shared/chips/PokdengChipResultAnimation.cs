namespace bvx.zuvor;

/// <summary>Tells the result that its animation has ended.</summary>
public sealed class PokdengChipResultAnimation : Component
{
    public void finishPlayChipResult() => Node.GetInParents<PokdengChipResultController>()!.finishPlayChipResult();
}
