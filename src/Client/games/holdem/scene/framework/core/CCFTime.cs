namespace Client.Games.Holdem;

/// <summary>The scene root's clock: the last frame's scaled step and the scaled time since start, in seconds.</summary>
public record struct CCFTime(float dt, float time);
