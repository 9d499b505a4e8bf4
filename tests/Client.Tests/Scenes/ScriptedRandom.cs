namespace Client.Tests.Scenes;

/// <summary>A random source that answers its draws from a script, in order, whatever the bounds.</summary>
internal sealed class ScriptedRandom(params int[] draws) : Random
{
    private readonly Queue<int> script = new(draws);

    public override int Next(int maxValue) => script.Dequeue();

    public override int Next(int minValue, int maxValue) => script.Dequeue();
}
