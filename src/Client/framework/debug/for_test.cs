namespace Client.Framework;

/// <summary>A developer's try-out of chained setters; nothing calls it.</summary>
public sealed class for_test : DevelopmentTool
{
    public Car test() => new Car().Set_engine(1).Set_break_p(2).Set_sound("멍멍");

    /// <summary>A car whose setters each set one field and hand the car back, so they chain.</summary>
    public sealed class Car
    {
        public int egine { get; private set; }

        public int break_p { get; private set; }

        public string sound { get; private set; } = "부릉";

        public Car Set_engine(int engine)
        {
            egine = engine;
            return this;
        }

        public Car Set_sound(string value)
        {
            sound = value;
            return this;
        }

        public Car Set_break_p(int brake)
        {
            break_p = brake;
            return this;
        }
    }
}
