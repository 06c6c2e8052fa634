namespace Glimmerdash.Desktop;

/// <summary>Cuts the window's icon out of its atlas page.</summary>
static unsafe class WindowIcon
{
    const string Picture = "ui/app-icon";
    const int Level = 1;

    public static Surface Cut(ContentLibrary content)
    {
        var ink = content.Index.Pictures[Picture].Levels[Level];
        var area = new SDL_Rect { x = (int)ink.X, y = (int)ink.Y, w = (int)ink.Width, h = (int)ink.Height };
        using var page = Surface.Load(content.Pages[ink.Page].Path);
        var icon = new Surface(SDL_CreateSurface(area.w, area.h, Surface.Format));
        SDL_SetSurfaceBlendMode(page.Handle, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_BlitSurface(page.Handle, &area, icon.Handle, null);
        icon.Unpremultiply();
        return icon;
    }
}
