namespace Zuvor.Engine;

/// <summary>The coarsest order of drawing, back to front.</summary>
public enum SortingLayer
{
    Default,
    Ui,
    CardOnHand,
    Animation,
    Hint,

    /// <summary>A panel opened over a scene, such as a table's history or chat: above all that the scene draws of its own.</summary>
    Panel,
    SlotMachine,
    Popup,

    /// <summary>What a phone would draw over the game: text entry, toasts, adverts, other apps' panels.</summary>
    System,
}

/// <summary>A cast over a whole widget that shows its state.</summary>
public enum Shade { None, Lit, Dim, Grey }

// All of these reach everything below the node too.
public sealed partial class Node
{
    public float Alpha { get; set => Change(ref field, value); } = 1;

    public Shade Shade { get; set => Change(ref field, value); }

    /// <summary>Null takes the parent's.</summary>
    public SortingLayer? SortingLayer { get; set => Change(ref field, value); }

    /// <summary>Within a sorting layer a higher order is in front. Null takes the parent's.</summary>
    public int? SortingOrder { get; set => Change(ref field, value); }

    /// <summary>The subtree is sorted within itself and then takes its place as one piece.</summary>
    public bool IsSortingGroup { get; set => Change(ref field, value); }

    /// <summary>Nothing below is drawn or hit outside this node's rectangle.</summary>
    public bool Clips { get; set => Change(ref field, value); }

    public float ClipRadius { get; set => Change(ref field, value); }
}
