// The countries of the world-map page by key, under their Natural Earth names.
export const countries = [
  "Spain", "Portugal", "France", "Italy", "United Kingdom", "Germany",
  "Sweden", "Russia", "Kazakhstan", "Mongolia", "China", "Japan",
  "Indonesia", "Australia", "India", "Iran", "Saudi Arabia", "Turkey",
  "Ukraine", "Algeria", "Egypt", "Nigeria", "Sudan", "Kenya",
  "Angola", "South Africa", "Madagascar", "Canada", "United States of America", "Mexico",
  "Cuba", "Colombia", "Brazil", "Peru", "Paraguay", "Argentina",
];

// Longitude and latitude, where the point farthest from the border is not where a player would look.
export const chosenSpots = {
  "Canada": [-105, 57],
  "Cuba": [-77.9, 21.4],
  "Italy": [12.4, 42.9],
  "Peru": [-75, -10],
  "Russia": [92, 62],
  "Sweden": [15.3, 62.5],
};

// The keys that are on the map together in one attempt.
export const sets = [
  [0, 6, 8, 10, 12, 15, 20, 21, 23, 26, 27, 29, 31, 32, 34],
  [1, 5, 7, 11, 13, 14, 15, 18, 19, 21, 22, 25, 28, 31, 35],
  [2, 7, 10, 11, 13, 14, 15, 19, 21, 23, 24, 27, 30, 33, 35],
  [3, 4, 10, 12, 16, 17, 21, 23, 24, 26, 27, 30, 32, 33, 34],
  [1, 6, 9, 11, 13, 14, 16, 17, 19, 21, 24, 30, 31, 32, 35],
  [0, 7, 8, 10, 11, 12, 16, 18, 21, 23, 25, 27, 30, 32, 34],
  [2, 8, 10, 12, 15, 18, 19, 21, 23, 24, 26, 28, 31, 33, 34],
  [3, 4, 8, 9, 12, 15, 19, 22, 23, 25, 28, 29, 31, 34, 35],
  [0, 6, 8, 9, 11, 13, 14, 19, 22, 24, 26, 29, 33, 34, 35],
  [2, 7, 9, 12, 15, 18, 19, 20, 21, 23, 26, 27, 29, 31, 34],
];
