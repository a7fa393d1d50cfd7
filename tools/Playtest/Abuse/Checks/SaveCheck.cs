using QHelper.Storage;

namespace QHelper.Playtest;

/// <summary>What a run had in memory when it ended must be what the next start reads.</summary>
public static class SaveCheck
{
    public static void Verify(Data left, FakeMachine machine)
    {
        using var start = new GameDriver(machine);
        using var storage = new JsonStorage();
        if (start.Messages.Count > 0)
            throw new DriverException($"The save does not load: {start.Messages[0].Message}");

        foreach (var (was, now) in SaveFields.Of(left).Zip(SaveFields.Of(storage.Data)))
        {
            if (!was.Equals(now))
                throw new DriverException($"The save's {was.Path[1..]} was {was.Value}, and loads as {now.Value}.");
        }
    }
}
