namespace Client.Services;

/// <summary>The jackpot counter's flag that its own world request is under way; a failure of that request is silent.</summary>
public interface IJackpotCounter
{
    bool IsSendData { get; set; }
}
