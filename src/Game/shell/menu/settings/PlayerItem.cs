using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>One figure of the rename carousel: a skin shown with the equipped weapons.</summary>
public sealed class PlayerItem : Component
{
    public int id;

    public GroupPlayerShow? image;

    public void SetItem(ShopItemInfo itemInfo)
    {
        id = itemInfo.itemId;
        image?.ShowPlayer(itemInfo.itemName, id, GameData.CurrentMainHandId, GameData.CurrentOffHandId);
    }

    /// <summary>Shows the figure with an eye style (by its index in the catalogue's eyes).</summary>
    public void SetEye(int eye)
    {
        var skins = GameFollowData.Instance?.skinList ?? [];
        if (id >= 0 && id < skins.Length && skins[id].connectedSkin is { } skin)
        {
            skin.eye = eye;
            SetItem(skins[id]);
        }
    }
}
