namespace bvx.zuvor;

/// <summary>Icons come in their catalogue's own sizes; each is shown at the size of the place it is given.</summary>
public static class IconPlacing
{
    /// <summary>Centres an icon on a holder and scales it to a share of the holder's shorter side; a holder without a size keeps the icon's.</summary>
    public static Node FitInto(this Node icon, Node holder, float share = 1)
    {
        if (icon.Parent != holder)
            icon.SetParent(holder);
        icon.XY = Vector2.Zero;
        float side = Math.Max(icon.Width, icon.Height), room = Math.Min(holder.Width, holder.Height);
        icon.Scale = new Vector2(side > 0 && room > 0 ? share * room / side : share);
        return icon;
    }
}
