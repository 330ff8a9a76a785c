namespace bvx.zuvor;

/// <summary>A cell of the profile setting's grid: worn, locked and chosen marks, and the popup's handler for a press.</summary>
public abstract class ZuvorProfileCell : Component
{
    [Bind] protected Node cellStateEquip = null!, cellStateLock = null!, cellStateSelected = null!;

    public BVXSelector? callBack { get; set; }

    public void setProfileCellEquip(bool isEquip) => cellStateEquip.Active = isEquip;

    public void setProfileCellLock(bool isLock) => cellStateLock.Active = isLock;

    public void setProfileCellSelect(bool isSelect) => cellStateSelected.Active = isSelect;

    /// <summary>The cell's payload as the asked type: an item or a picture's number.</summary>
    public abstract T getProfileItem<T>();

    protected void Pressed() => callBack?.performSelector(this);
}
