namespace Updraft.Content.Screens.Kit;

/// <summary>Which canvases lie over which.</summary>
public static class SortOrders
{
    public const int Underwater = -200;
    public const int LookPad = -100;
    public const int Game = 0;
    public const int Menu = 100;
    public const int PopUp = 200;
    public const int Tutorial = 300;
    public const int Loading = 400;

    /// <summary>What became of the save, which matters more than the loading screen that may cover the start.</summary>
    public const int SaveNotice = 450;
    public const int Advertisement = 500;
}
