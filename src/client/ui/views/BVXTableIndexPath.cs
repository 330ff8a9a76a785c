namespace BVXEngine.View;

public readonly record struct BVXTableIndexPath(int section, int row)
{
    public override string ToString() => $"section: {section}, row: {row}";
}

public delegate float GetHeightForRowAtIndexPath(BVXTableIndexPath indexPath);

public delegate int GetNumberOfSections();

public delegate int GetNumberOfRowsForSection(int section);

public delegate Node GetCellForIndexPath(BVXTableIndexPath indexPath);

public delegate float GetPositionXForRowAtIndexPath(BVXTableIndexPath indexPath);

public delegate void DidSelectRowAtIndexPath(BVXTableIndexPath indexPath);
