using TavoLife.Core.Save;

namespace TavoLife.Work;

// The saved forms of jobs and companies. A job's employer and a company's chief executive are
// converted here; every other field is copied by name.
public sealed partial class JobsHandler
{
    public partial struct Job
    {
        public readonly JobData ToData(ProcessedPeople processedPeople)
        {
            var data = DefaultDataConverter.ToData(new JobData(), this, nameof(company));
            data.company = company.ToData(processedPeople);
            return data;
        }

        /// <summary>This job overwritten by the record; the employer is rebuilt from its own record.</summary>
        public readonly Job FromData(JobData data, ProcessedPeople processedPeople)
        {
            var job = DefaultDataConverter.FromDataStruct(data, this, nameof(company));
            job.company = data.company is null ? default : job.company.FromData(data.company, processedPeople);
            return job;
        }
    }

    public partial struct Company
    {
        public readonly CompanyData ToData(ProcessedPeople processedPeople)
        {
            var data = DefaultDataConverter.ToData(new CompanyData(), this, nameof(CEO));
            if (CEO != null)
                data.CEO = PersonLinks.Record(CEO, processedPeople);
            return data;
        }

        public readonly Company FromData(CompanyData data, ProcessedPeople processedPeople)
        {
            var company = DefaultDataConverter.FromDataStruct(data, this, nameof(CEO));
            // A company saved without a chief executive has none after the load either.
            company.CEO = data.CEO is null ? null : PersonLinks.Rebuild(data.CEO, CEO, processedPeople);
            return company;
        }
    }
}
