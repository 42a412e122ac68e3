/*
 * Looks a message up by the hash of its name and sends it, with its parameter, to the manager that
 * its m_Singleton selects. An unknown name sends nothing.
 */
namespace Hubward.Foundation;

/// <summary>Lets wired events and story steps send named messages to the managers.</summary>
public sealed class MainManagerInformer : Component
{
    public List<CManagerInformation> m_Informations = [];

    public static void SendInformation(CManagerInformation? information)
    {
        if (information is not null)
            Extensions.GetSingleton(information.m_Singleton)?.Send(information.m_Message, information.GetMessageParameter());
    }

    public void Evt_SendInformation(string information_name) => SendInformation(FindInformation(NameHash.Of(information_name)));

    public CManagerInformation? FindInformation(int info_hash) => m_Informations.Find(entry => entry.m_Hash == info_hash);

    protected override void WhenCreated()
    {
        // A new entry carries the hash of "Default" whatever its name, so lookups by name depend
        // on this step.
        foreach (var information in m_Informations)
            information.m_Hash = NameHash.Of(information.m_Name);
    }
}
