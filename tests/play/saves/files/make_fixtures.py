#!/usr/bin/env python3
"""Writes the odd, foreign and damaged save folders under fixtures/, each named for what is odd about it.

Run from this folder; the player files are encrypted with the password that the game ships with.
"""
import os
import shutil

from savefiles import Float32, Raw, game_text, seal, tool_text

PASSWORD = "wexdulamqot"
PLAYER = "PlayerDataClass,Forecourt.Game"
HOUSES = "PlayerHouseData,Forecourt.Game"
VEHICLES = "System.Collections.Generic.List`1[[CarInfo,Forecourt.Game]],System.Private.CoreLib"
ROOT = "fixtures"


def vector(x, y, z):
    return {"x": Float32(x), "y": Float32(y), "z": Float32(z)}


def player(money, **changes):
    record = {"metal": 0, "selectedVehicleIdForMap": 0, "TotalEarned": 0, "CarsSold": 0, "beer": 0,
              "PlayerPosition": vector(-4.71, 1.1, -16.87), "PlayerRotation": vector(0, 0, 0), "CarsPurchased": 0,
              "auctionTicket": 0, "traderSkill": 0, "money": float(money), "experience": 0, "MaxFreeMoneyAds": 5,
              "lastFreeMoneyAdsDay": {"ticks": 0}, "FreeMoneyAds": 0, "DaysPlayed": 0, "Day": 0, "CurrentDayIndex": 0,
              "FirstLogin": False}
    record.update(changes)
    return {"PlayerData": (PLAYER, record)}


def sale(model, price=4000):
    return {"Model": model, "Year": 2004, "Mileage": Float32(81234), "Transmission": "FWD", "StandardPrice": price,
            "CurrentPrice": price, "MediumPrice": 0, "HighestPrice": 0, "PurchasePrice": price, "Expenses": 0,
            "OriginalColor": 0, "CurrentColor": 0, "CurrentPaintedColor": {"r": 1.0, "g": 0.5, "b": 0.25, "a": 1.0},
            "Fuel": Float32(40), "ECS": False, "ABS": True, "Nitro": False, "Racing": False, "Drift": False}


def vehicle(number, model, at, sale_info=None):
    return {"SaleInfo": sale(model) if sale_info is None else sale_info, "Id": number, "IsOwned": True,
            "IsForSale": False, "Parts": [{"Health": Float32(5), "Paint": Float32(0), "Clean": Float32(10)}] * 4,
            "wasPainted": False, "Position": at, "Rotation": {"x": 0, "y": 0, "z": 0, "w": 1},
            "Bounds": {"center": vector(0, 0, 0), "size": vector(0, 0, 0)}}


def on_street(i):
    return vector(-4.71 + 8 * i, 1.2, -24)


def folder(name, files):
    path = os.path.join(ROOT, name)
    os.makedirs(path)
    for file, data in files.items():
        with open(os.path.join(path, file), "wb") as out:
            out.write(data)


def sealed(keys, text=game_text, password=PASSWORD):
    return seal(text(keys), password)


def flipped(data, at):
    return data[:at] + bytes([data[at] ^ 0x10]) + data[at + 1:]


def main():
    shutil.rmtree(ROOT, ignore_errors=True)
    settings = {"OfficeName": ("string", "Caf\u00e9 \u00dcnal / Sons"), "SoundVolume": ("float", -12.5),
                "Note": ("string", "tab\there\b\f \U0001F697 \u201cquoted\u201d")}
    tool_settings = tool_text(settings, indent=4, line_end="\r\n").replace(b"/", b"\\/")
    folder("escapes-of-a-json-tool", {
        "SaveFile.kdt": tool_settings,
        "playerDataFile.kdt": sealed(player(43210, experience=7), text=lambda keys: tool_text(keys, indent=1)),
    })
    folder("experience-beyond-int", {
        "playerDataFile.kdt": sealed(player(54321, experience=2147483648, CarsPurchased=2)),
    })
    folder("vehicle-without-sale-info", {
        "playerDataFile.kdt": sealed(player(12000, CarsPurchased=3)),
        "playerVehicles.kdt": sealed({"PlayerCars": (VEHICLES, [
            vehicle(1, "Okuda Ronda GT", on_street(0)),
            vehicle(2, "Dorrin Wren", on_street(1), sale_info=Raw("null")),
            vehicle(3, "Dorrin Wren", on_street(2))])}),
    })
    folder("two-vehicles-one-id", {
        "playerDataFile.kdt": sealed(player(12000, CarsPurchased=1)),
        "playerVehicles.kdt": sealed({"PlayerCars": (VEHICLES, [
            vehicle(1, "Okuda Ronda GT", on_street(0)), vehicle(1, "Zanetta Pip 50", on_street(1))])}),
    })
    lost = [vector(1e9, 0, 0), {"x": Raw("NaN"), "y": 1, "z": 2}, vector(0, -500, 0)]
    folder("vehicles-outside-the-world", {
        "playerDataFile.kdt": sealed(player(12000, CarsPurchased=30)),
        "playerVehicles.kdt": sealed({"PlayerCars": (VEHICLES, [
            vehicle(i + 1, "Dorrin Wren" if i % 2 else "Zanetta Pip 50", lost[i % 3]) for i in range(30)])}),
    })
    houses = sealed({"HousesData": (HOUSES, {"Houses": [2, 4]})})
    folder("houses-with-a-flipped-bit", {
        "playerDataFile.kdt": sealed(player(20000)),
        "playerHousesFile.kdt": flipped(houses, len(houses) // 2),
    })
    folder("player-file-cut-short", {
        "playerDataFile.kdt": sealed(player(30000))[:40],
        "playerVehicles.kdt": sealed({"PlayerCars": (VEHICLES, [vehicle(1, "Okuda Ronda GT", on_street(0))])}),
    })
    folder("player-file-of-another-password", {
        "playerDataFile.kdt": sealed(player(30000), password="not the password"),
        "playerHousesFile.kdt": sealed({"HousesData": (HOUSES, {"Houses": [1]})}),
    })
    folder("settings-that-are-not-text", {
        "SaveFile.kdt": b"\xff\xfe{\x00",
        "playerDataFile.kdt": sealed(player(25000)),
    })
    folder("houses-with-odd-items", {
        "playerDataFile.kdt": sealed(player(25000)),
        "playerHousesFile.kdt": sealed({"HousesData": (HOUSES, {"Houses": [3, "x", 5, 2.5]})}),
    })


if __name__ == "__main__":
    main()
