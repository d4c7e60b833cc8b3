namespace Coilwalker.Game.Tools;

/// <summary>
/// Measures how the managed memory grows as blocks are allocated one by one, to learn the collector's granularity;
/// while enabled it also logs the memory in use every frame.
/// </summary>
public sealed class TestGC : Component
{
    public int BlockSize { get; set; } = 4056;

    public int BlockCount { get; set; } = 100;

    /// <summary>The growth after each block: most blocks fit into memory the collector already holds.</summary>
    public List<long> Growth { get; } = [];

    public void TestTotalMemory()
    {
        Growth.Clear();
        List<byte[]> blocks = [];
        long before = GC.GetTotalMemory(forceFullCollection: true);
        for (int block = 0; block < BlockCount; block++)
        {
            blocks.Add(new byte[BlockSize]);
            long after = GC.GetTotalMemory(forceFullCollection: true);
            Growth.Add(after - before);
            before = after;
        }

        Log.Info($"=== BLOCK SIZE {BlockSize.ToText()}; BLOCK COUNT {BlockCount.ToText()} ===");
        int lastLogged = -1;
        foreach ((int block, long growth) in Growth.Index().Where(entry => entry.Item != 0))
        {
            long expected = (long)(block - lastLogged) * BlockSize;
            Log.Info($"{block.ToText()}: diff={growth.ToText()} (expected={expected.ToText()})");
            lastLogged = block;
        }

        GC.KeepAlive(blocks);
    }

    protected override void OnFrame() => Log.Info("Memory: " + GC.GetTotalMemory(forceFullCollection: false).ToText());
}
