using Tavro.Engine.Interface.Drawing;
using Tavro.Engine.Web;

namespace Tavro.Boxing.Menus.Lookups;

/// <summary>Fetches a picture from a web address.</summary>
public static class TextureLoader
{
    public static async Task LoadTextureAsync(string path, Action<Sprite> onLoaded)
    {
        var reply = await Http.Get(path);
        if (reply.IsSuccess && TextureSprite.Decode(reply.Bytes) is { } texture)
            onLoaded(texture);
        else
            Log.Error($"Ошибка загрузки: {(reply.IsSuccess ? "The reply is not a picture" : reply.Error)}");
    }

    /// <summary>Takes one frame and fetches nothing: pictures come by <see cref="LoadTextureAsync"/>.</summary>
    public static IEnumerable<Wait> LoadTexture(string path, Action<Sprite> onLoaded)
    {
        yield return Wait.NextFrame;
    }
}
