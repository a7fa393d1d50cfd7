namespace QHelper.Playtest;

/// <summary>What the game's frames take from the heap, drawing included: what makes the collector run.</summary>
internal static class AllocationBench
{
    private const int IdleFrames = 600;

    /// <summary>The bytes of a frame while the player looks at a built board.</summary>
    public static double IdleBuildFrameBytes(string? contentFolder)
    {
        using var game = new GameRun(GameRun.AtLevel(2), machine: CrowdBench.Machine(contentFolder));
        var drawing = new Drawing(game);
        game.WaitForLevel();
        game.WaitForStore();
        game.Run(3);

        var before = game.Cost.AllocatedBytes + drawing.AllocatedBytes;
        game.Step(IdleFrames);
        return (double)(game.Cost.AllocatedBytes + drawing.AllocatedBytes - before) / IdleFrames;
    }

    /// <summary>The mean bytes of a frame over a level that the sensible player wins or loses.</summary>
    public static double LevelFrameBytes(int levelNumber, string? contentFolder)
    {
        using var game = new GameRun(GameRun.AtLevel(levelNumber), machine: CrowdBench.Machine(contentFolder));
        var drawing = new Drawing(game);
        game.WaitForLevel();
        game.WaitForStore();
        var (bytes, frames) = (game.Cost.AllocatedBytes + drawing.AllocatedBytes, game.Cost.Frames);
        new SensiblePlayer(game).PlayLevel();
        return (double)(game.Cost.AllocatedBytes + drawing.AllocatedBytes - bytes) / (game.Cost.Frames - frames);
    }

    /// <summary>Fills one draw list after every frame, as the window does.</summary>
    private sealed class Drawing
    {
        private readonly DrawList _list = new();

        public Drawing(GameRun game) => game.Stepped += () =>
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            game.Runtime.Draw(_list);
            AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        };

        public long AllocatedBytes { get; private set; }
    }
}
