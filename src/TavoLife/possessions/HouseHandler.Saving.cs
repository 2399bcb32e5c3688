/*
 * Turns a home into its save record and back: the default converter handles the fields other than
 * occupants, which PersonLinks converts one by one with the caller's ProcessedPeople.
 */
using TavoLife.Core;
using TavoLife.Core.Save;

namespace TavoLife.Possessions;

// The saved form of a home: its occupants go as persons' records, in list order.
public sealed partial class HouseHandler
{
    public partial struct House
    {
        public readonly HouseData ToData(ProcessedPeople processedPeople)
        {
            var data = DefaultDataConverter.ToData(new HouseData(), this, nameof(occupants));
            // Select would throw on a null list; an empty one is still written as empty.
            if (occupants != null)
                data.occupants = [.. occupants.Select(p => PersonLinks.Record(p, processedPeople))];
            return data;
        }

        /// <summary>
        /// Leaves this home unchanged, so the caller must store the returned struct.
        /// </summary>
        public readonly House FromData(HouseData data, ProcessedPeople processedPeople)
        {
            var house = DefaultDataConverter.FromDataStruct(data, this, nameof(occupants));
            house.occupants = data.occupants is null
                ? null
                : [.. data.occupants.Select(r => PersonLinks.Rebuild(r, null, processedPeople))];
            return house;
        }
    }
}
