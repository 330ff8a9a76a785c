namespace bvx.zuvor.card;

/// <summary>A view of a <see cref="ZuvorCard"/>.</summary>
public sealed class ZuvorCardDisplay : BVXCardDisplay;
