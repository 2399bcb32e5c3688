using TavoLife.Core.Save;

namespace TavoLife.Family;

// The saved form of a pregnancy: the mother goes as a person's record.
public sealed partial class PregnancyHandler
{
    public sealed partial class Pregnancy
    {
        public PregnancyData ToData(ProcessedPeople processedPeople)
        {
            var data = DefaultDataConverter.ToData(new PregnancyData(), this, nameof(mother));
            if (mother != null)
                data.mother = PersonLinks.Record(mother, processedPeople);
            return data;
        }

        /// <summary>Fills this pregnancy from the record.</summary>
        public void FromData(PregnancyData data, ProcessedPeople processedPeople)
        {
            DefaultDataConverter.FromData(data, this, nameof(mother));
            mother = data.mother is null ? null : PersonLinks.Rebuild(data.mother, mother, processedPeople);
        }
    }
}
