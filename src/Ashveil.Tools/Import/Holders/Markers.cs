namespace Ashveil.Tools;

/// <summary>Stands for the design data as a whole; it holds nothing itself.</summary>
public sealed class Ashveil2_TotalData : Asset;

/// <summary>Names the data store that converted workbooks are meant for.</summary>
public sealed class ExcelData_Paser : Component
{
    public Data_Manager? sc_Data_Manager { get; set; }
}
