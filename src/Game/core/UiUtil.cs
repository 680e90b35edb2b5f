using Quorvane.Engine;
using Quorvane.Platform;

namespace Quorvane.Core;

/// <summary>A scene behaviour whose store-page operation scene data can bind to a button.</summary>
public class UiUtil : Component
{
    public static void OpenStore() => StoreServices.UrlOpener.Open(GameConstants.STORE_PAGE_URL);
}
