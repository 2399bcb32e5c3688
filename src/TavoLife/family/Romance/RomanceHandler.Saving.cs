using TavoLife.Core.Save;

namespace TavoLife.Family;

// The saved form of a wedding: the spouse goes as a person's record, the honeymoon country whole.
public sealed partial class RomanceHandler
{
    public partial struct Wedding
    {
        public readonly WeddingData ToData(ProcessedPeople processedPeople)
        {
            var data = DefaultDataConverter.ToData(new WeddingData(), this, nameof(marriedTo));
            if (marriedTo != null)
                data.marriedTo = PersonLinks.Record(marriedTo, processedPeople);
            return data;
        }

        public readonly Wedding FromData(WeddingData data, ProcessedPeople processedPeople)
        {
            var wedding = DefaultDataConverter.FromDataStruct(data, this, nameof(marriedTo));
            wedding.marriedTo = data.marriedTo is null ? null : PersonLinks.Rebuild(data.marriedTo, marriedTo, processedPeople);
            return wedding;
        }
    }
}
