namespace bvx.zuvor;

/// <summary>What a plane is opened with.</summary>
public class BasePlaneData
{
    public Node? node;
}

/// <summary>A panel that is switched on and off outside the popup queue.</summary>
public class BVXBasePlane : Component
{
    protected BasePlaneData? basePlaneData;

    public virtual void OpenUI(BasePlaneData data)
    {
        basePlaneData = data;
        data.node?.Active = true;
    }

    public virtual void CloseUI()
    {
        Log.Info("BVXBasePlane CloseUI.....");
        basePlaneData?.node?.Active = false;
    }
}
