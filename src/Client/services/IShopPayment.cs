namespace Client.Services;

/// <summary>The shop's flag that a PC web payment is in progress.</summary>
public interface IShopPayment
{
    bool m_PC_Payment_ing { get; set; }
}
