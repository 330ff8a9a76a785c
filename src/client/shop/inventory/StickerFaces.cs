namespace bvx.zuvor;

/// <summary>The faces of a sticker set that the sticker bundle holds, moving ones first, up to the first gap.</summary>
public static class StickerFaces
{
    private const int MostFaces = 10;

    /// <summary>Fills the panel with a holder for each face, made from the holder's layout.</summary>
    public static void Fill(Node panel, Layout holder, int setID)
    {
        for (int n = 1; n <= MostFaces; n++)
        {
            string name = $"sticker_inventory_id_{setID}_{n}";
            var animated = ZuvorResources.STICKER_BUNDLE.Load<Layout>($"{name}_ani");
            if ((animated ?? ZuvorResources.STICKER_BUNDLE.Load<Layout>(name)) is not { } face)
                return;
            var place = holder.Instantiate(panel);
            var shown = face.Instantiate(place);
            shown.Scale = new Vector2(0.8f);
            // A moving face would otherwise be gone once it has played, or left shrunk to nothing: it plays on.
            if (animated != null && shown.Get<BVXAnimateDestroyer>() is { } destroyer)
            {
                destroyer.DontDestroy();
                var motion = shown.Get<Animator>();
                destroyer.setCallback(new BVXSelector(() => motion?.Play()));
            }
            place.Active = true;
        }
    }
}
